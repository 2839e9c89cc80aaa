/*
 * Puts the reward of one screen on the stage. SetUp hides every piece, then either shows the skin
 * being filled or celebrates with sun, stars and caption and hands the data to the method for its
 * type. Those methods cast the data and accept null, which is how a preview can show a screen
 * without an item. The collection bar goes through ShowBar, which also decides what a preview sees
 * there. PopUpFullScreen calls ShowCollectionOf on its own when it offers an unlock.
 */
using static Vantorra.Game.UI.PopUpFullScreen;

namespace Vantorra.Game.UI;

/// <summary>The stage of the end-of-game popup, on which one reward is shown at a time.</summary>
public sealed class ContentPopUp : Component
{
    // Set by the layout.
    public Image shinySun = null!;
    public SceneObject starsFx = null!;
    public GiftContentPopup xpStar = null!;
    public GiftContentPopup coins = null!;
    public GiftContentPopup tickets = null!;
    public GiftContentPopup ropes = null!;
    public GiftContentPopup trails = null!;
    public GiftContentPopup modes = null!;
    public Label caption = null!;
    public SkinContentPopUp skinContent = null!;
    public CollectionProgressBar collectionProgress = null!;

    readonly Sprite challengeModeSprite = Art.Get("icons/mode-challenge");
    readonly Sprite tournamentModeSprite = Art.Get("icons/mode-race");
    readonly Sprite pachinkoModeSprite = Art.Get("icons/mode-pachinko");
    readonly Sprite grappleModeSprite = Art.Get("icons/mode-grapple");

    public SkinContentPopUp SkinContent => skinContent;

    public CollectionProgressBar CollectionProgress => collectionProgress;

    /// <summary>A preview neither fills the skin nor ticks off a collection.</summary>
    public bool IsPreview { get; set; }

    /// <summary>
    /// IsPreview must be set before this is called, as it is read while the pieces are set up.
    /// </summary>
    public void SetUp(PopUpFullScreenData data, PopUpFullScreenGraphicData look)
    {
        // The pieces share the same stage, so whatever an earlier screen left on would show
        // through this one.
        ResetGraphics();
        // Progress is no reward yet, so it returns before the celebration and keeps the empty
        // caption from the reset.
        if (data.type == FullScreenType.SkinProgress)
        {
            SetUpProgressSkinGraphics();
            SetUpProgressSkinData();
            return;
        }

        Celebrate(look);
        // An item gives its own name. Data that is null or no ShopItem, such as a collection
        // preview's, falls back to the look's caption, which is empty unless the look sets one.
        caption.Text = (data.data as ShopItem)?.DisplayName ?? look.captionText;
        switch (data.type)
        {
            // A cast that doesn't fit gives null, as missing data does, and the methods below
            // handle both alike.
            case FullScreenType.SkinUnlock: SetUpSkin(data.data as ShopItemSkin, look); break;
            case FullScreenType.RopeUnlock: SetUpItem(ropes, data.data as ShopItemRope, look); break;
            case FullScreenType.TrailUnlock: SetUpItem(trails, data.data as ShopItemTrail, look); break;
            case FullScreenType.RewardTrophyRoad: SetUpAmount(data.data as TrophyRoadReward); break;
            case FullScreenType.CollectionCompleted: SetUpCollection(data.data as ShopCollection, look); break;
            case FullScreenType.ModeUnlock: SetUpMode(data.data as TrophyRoadReward); break;
        }
    }

    public void ResetGraphics()
    {
        caption.Text = "";
        starsFx.SetActive(false);
        foreach (var piece in (Component[])[shinySun, xpStar, coins, tickets, ropes, trails, modes, skinContent, collectionProgress])
            piece.SceneObject.SetActive(false);
    }

    /// <summary>
    /// With isUnlocking the unlock screens show the item as being won now; the offer after a
    /// completed fill passes false, since the item is unlocked only when the player accepts.
    /// </summary>
    public void ShowCollectionOf(ShopItem? item, PopUpFullScreenGraphicData look, bool isUnlocking)
    {
        // ShowBar returns true only for a collection that is not null, so the item can't be null
        // inside the if.
        if (ShowBar(item?.Collection, look))
            collectionProgress.SetCollectionProgress(item!.Collection, item, isUnlocking: isUnlocking);
    }

    /// <summary>
    /// Returns the piece it switched on, so that a call on it can follow in the same line.
    /// </summary>
    static T Show<T>(T piece) where T : Component
    {
        piece.SceneObject.SetActive(true);
        return piece;
    }

    void Celebrate(PopUpFullScreenGraphicData look)
    {
        Show(shinySun).Color = look.shinySunColor;
        starsFx.SetActive(true);
    }

    /// <summary>False when there is no collection to fill it with.</summary>
    bool ShowBar(ShopCollection? collection, PopUpFullScreenGraphicData look)
    {
        // The bar is switched off here as well as on, so an item without a collection shows none
        // outside a preview.
        collectionProgress.SceneObject.SetActive(collection != null || IsPreview);
        collectionProgress.Background.Color = look.contentProgressBackgroundColor;
        // A preview without a collection gets a full bar of a random number of items, so that the
        // bar's look can still be judged.
        if (collection == null && IsPreview)
            collectionProgress.SetCollectionProgressToMax(Rng.Range(2, CollectionEntry.MostItems + 1), isGolden: false);
        return collection != null;
    }

    /// <summary>
    /// Runs before SetUpProgressSkinData, so the skin is visible and in its locked state when the
    /// fill starts.
    /// </summary>
    void SetUpProgressSkinGraphics() => Show(skinContent).SetStateLocked();

    void SetUpProgressSkinData()
    {
        // In a preview the skin stays locked and no fill is started from here.
        if (!IsPreview)
            skinContent.SetFill();
    }

    void SetUpSkin(ShopItemSkin? skin, PopUpFullScreenGraphicData look)
    {
        // Comes before the null check, so that a preview without a skin still gets its bar.
        ShowCollectionOf(skin, look, isUnlocking: true);
        if (skin == null)
            return;
        Show(skinContent).SetSkin(skin);
        skinContent.SetStateUnlocked(fullUnlocked: true, displayGivenXp: false);
    }

    void SetUpItem(GiftContentPopup line, ShopItem? item, PopUpFullScreenGraphicData look)
    {
        // The item's name stands in the caption, so the text on the piece itself is emptied.
        Show(line).SetText("");
        // Without an item the piece keeps the picture it already has.
        if (item != null)
            line.SetSprite(item.Img);
        ShowCollectionOf(item, look, isUnlocking: true);
    }

    void SetUpAmount(TrophyRoadReward? reward)
    {
        // Only coins and tickets have a piece for an amount. For another reward type, or none, the
        // sun, stars and caption stand alone.
        var line = reward?.rewardtype switch
        {
            TrophyRoadReward.RewardType.COINS => coins,
            TrophyRoadReward.RewardType.TICKETS => tickets,
            _ => null,
        };
        // A line was found only by reading the reward's type, so the reward is not null here. An
        // amount of 888 reads "x888".
        if (line != null)
            Show(line).SetAmount(reward!.Amount, GiftContentPopup.Sign.MULTIPLY);
    }

    void SetUpCollection(ShopCollection? collection, PopUpFullScreenGraphicData look)
    {
        // With no collection, as in a preview, the amount reads "+0".
        Show(xpStar).SetAmount(collection?.XPAmount ?? 0, GiftContentPopup.Sign.ADD);
        if (ShowBar(collection, look))
            collectionProgress.SetCollectionProgressToMax(collection!, isGolden: true);
    }

    void SetUpMode(TrophyRoadReward? reward)
    {
        // Shown before the mode is checked, so that without a mode the piece still appears, with
        // the picture and text it already has.
        Show(modes);
        if (reward?.ModeType is not { } mode)
            return;

        // A challenge shows the road's own value ("challenge 3").
        modes.SetText(mode == GameModeType.Challenge ? reward.value : "");
        // A mode not named here gets the challenge picture, as a challenge does.
        modes.SetSprite(mode switch
        {
            GameModeType.Race => tournamentModeSprite,
            GameModeType.Pachinko => pachinkoModeSprite,
            GameModeType.MechanicalGrapple => grappleModeSprite,
            _ => challengeModeSprite,
        });
    }
}

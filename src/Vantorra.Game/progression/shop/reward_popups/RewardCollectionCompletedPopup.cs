/*
 * Handles the moment a finished collection's reward is handed over. Open claims the collection
 * first and fills the controls only when the claim succeeds, keeping the reward for the button.
 * OnClick then dismisses the popup and leads on by kind of reward: an item to the shop, where it
 * is also selected, a mode to its page or level, and anything else to the random skin popup if
 * skins are left. Close forgets the reward, so a later click does nothing.
 */
namespace Vantorra.Game.Progression;

/// <summary>Claims a complete collection, presents its reward, and leads to where that is used.</summary>
public sealed class RewardCollectionCompletedPopup : APopup
{
    public SkinAnimatorManager rewardImgAnimator = null!;
    public Image rewardImg = null!;
    public Label titleText = null!;
    public Label unlockText = null!;
    public Label buttonText = null!;

    ShopCollectionReward? reward;

    Transform moneyAnimationStartingPoint => rewardImg.Transform;

    static GameManager Game => GameManager.Instance;

    static UIFlowManager Flow => UIFlowManager.Instance;

    public override bool Open(object? data)
    {
        if (data is not ShopCollectionReward given)
        {
            Log.Error("[RewardCollectionCompletedPopup.Open] Data is null or not of type 'ShopCollectionReward'!");
            return false;
        }

        // The claim comes before any control or field is changed, so a refused one leaves the
        // popup as it was.
        if (!given.ShopCollection.Claim(moneyAnimationStartingPoint, Game.fromIncentive))
            return false;

        reward = given;
        rewardImg.Sprite = given.GetImg();
        titleText.Text = given.PopupTitleText;
        unlockText.Text = given.UnlockText;
        buttonText.Text = given.PopupButtonText;
        if (given.Item is { } item)
            rewardImgAnimator.Present(item);

        return true;
    }

    public override void Close() => reward = null;

    public void OnClick()
    {
        // The pattern copies the reward to a local, which the code below can still read once Close
        // has cleared the field.
        if (reward is not { } claimed)
            return;

        Dismiss();
        if (claimed.Item is { } item)
        {
            Game.shopControllerUI.OpenAndScrollTo(item, animated: true);
            Game.shopController.Select(item, "shop");
        }
        else if (claimed.IsMode)
        {
            OpenMode(claimed.GameMode);
        }
        else if (RouletteManager.HasSkinsLeft)
        {
            Flow.OpenCustomPopup(UIPopup.RandomSkinUnlockWithSkinCoinsPopup, "collection complete");
        }
    }

    static void OpenMode(GameModeType mode)
    {
        switch (mode)
        {
            // These two modes load a level before the game page opens. Race and Pachinko only open
            // their own pages, and any other mode opens nothing.
            case GameModeType.Challenge or GameModeType.MechanicalGrapple:
                Game.modeManager.LoadLevel(mode);
                Flow.OpenCustomPage(UIPage.InGamePage);
                break;
            case GameModeType.Race:
                Flow.OpenCustomPage(UIPage.TournamentPage);
                break;
            case GameModeType.Pachinko:
                Flow.OpenCustomPage(UIPage.PachinkoPage);
                break;
        }
    }
}

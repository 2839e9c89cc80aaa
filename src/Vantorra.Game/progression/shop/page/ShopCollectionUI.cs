/*
 * Runs the card of one collection. Init clears the card, writes what does not change, creates a
 * cell for each item and then shows the progress. While enabled, it listens for collection updates
 * and refreshes itself and its cells when its own collection is meant.
 */
namespace Vantorra.Game.Progression;

/// <summary>The card of one collection: its cells, its count, and the XP that completing it earns.</summary>
public sealed class ShopCollectionUI : Component
{
    public required ShopCollection shopCollection;
    public required Box borderImg;
    public required Box topBgImg;
    public required Image iconImg;
    public required Label titleText;
    public required Box unlockedCountBgImg;
    public required Label unlockedCountText;
    public required SceneObject rewardHolder;
    public required Label rewardText;
    public required Transform shopItemHolder;

    // The look of a complete collection.
    public required Color completedBgImg;
    public required Color completedTopBarImg;
    public required Color completedCountBgImg;
    public required Color completedCountTextColor;
    public required TextEffect completedTitleMat;

    public List<ShopItemUI> shopItemUIs { get; } = [];

    public void Init()
    {
        SceneObject.Name = $"{shopCollection.Id} CollectionUI";
        // Removes earlier cells, so that Init can be repeated.
        DestroyUI();
        SetStaticUI();
        CreateUI();
        UpdateUI();
    }

    public void SetStaticUI()
    {
        rewardText.Text = $"{shopCollection.XPAmount}";
        titleText.Text = shopCollection.DisplayName;
        iconImg.Sprite = shopCollection.Icon;
    }

    public void CreateUI()
    {
        foreach (var item in shopCollection.Items)
        {
            var cell = SceneObject.Instantiate(item.ItemUIPrefab, shopItemHolder).Require<ShopItemUI>();
            // The cell needs its item before Init, so this order matters.
            cell.shopItem = item;
            cell.Init();
            shopItemUIs.Add(cell);
        }
    }

    public void DestroyUI()
    {
        shopItemHolder.DestroyAllChildren();
        shopItemUIs.Clear();
    }

    public void UpdateUI()
    {
        // Until the save is migrated, the count and reward stay as they are; a later opening or
        // update fills them in.
        if (!SaveState.IsMigrated)
            return;

        bool isComplete = shopCollection.IsFullyUnlocked();
        // Reads "3/5" when three of five items are unlocked.
        unlockedCountText.Text = $"{shopCollection.GetNbItemsUnlocked()}/{shopCollection.Items.Length}";
        rewardHolder.SetActive(!isComplete);
        // The completed look is only ever put on here, not taken off.
        if (isComplete)
            TakeCompletedLook();
    }

    public void OnCollectionUpdated(ShopCollection collection)
    {
        // The channel carries updates of every collection, so each card picks out its own.
        if (collection != shopCollection)
            return;

        UpdateUI();

        // The trophy road unlocks its items without a word on their own channel.
        shopItemUIs.ForEach(cell => cell.UpdateUI());
    }

    /// <summary>
    /// Updates sent while the card was disabled did not reach it, so it reads the state anew. Each
    /// registration is paired with the one removed in OnDisabled.
    /// </summary>
    protected override void OnEnabled()
    {
        ShopEvents.CollectionUpdated.Register(OnCollectionUpdated);
        UpdateUI();
    }

    protected override void OnDisabled() => ShopEvents.CollectionUpdated.Unregister(OnCollectionUpdated);

    void TakeCompletedLook()
    {
        borderImg.Color = completedBgImg;
        // One colour serves both the outline and the header bar.
        borderImg.OutlineColor = topBgImg.Color = completedTopBarImg;
        unlockedCountBgImg.Color = completedCountBgImg;
        unlockedCountText.Color = completedCountTextColor;
        titleText.Effect = unlockedCountText.Effect = completedTitleMat;
    }
}

namespace Vantorra.Game.Progression;

/// <summary>The card of one collection: its cells, its count, and the XP that completing it earns.</summary>
public sealed class ShopCollectionUI : Component
{
    static readonly Color CompletedGround = Color.Hex(0x5A3F78);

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

    public List<ShopItemUI> shopItemUIs { get; } = [];

    public void Init()
    {
        SetStaticUI();
        CreateUI();
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (!SaveState.IsMigrated)
            return;

        bool isComplete = shopCollection.IsFullyUnlocked();
        unlockedCountText.Text = $"{shopCollection.GetNbItemsUnlocked()}/{shopCollection.Items.Length}";
        rewardHolder.SetActive(!isComplete);
        if (isComplete)
            TakeCompletedLook();
    }

    public void OnCollectionUpdated(ShopCollection collection)
    {
        if (collection != shopCollection)
            return;

        UpdateUI();

        // The trophy road unlocks its items without a word on their own channel.
        shopItemUIs.ForEach(cell => cell.UpdateUI());
    }

    protected override void OnEnabled()
    {
        ShopEvents.CollectionUpdated.Register(OnCollectionUpdated);
        UpdateUI();
    }

    protected override void OnDisabled() => ShopEvents.CollectionUpdated.Unregister(OnCollectionUpdated);

    void SetStaticUI()
    {
        rewardText.Text = $"{shopCollection.XPAmount}";
        titleText.Text = shopCollection.DisplayName;
        iconImg.Sprite = shopCollection.Icon;
    }

    void CreateUI()
    {
        foreach (var item in shopCollection.Items)
        {
            var cell = SceneObject.Instantiate(() => ShopItemLayout.Build(item), shopItemHolder).Require<ShopItemUI>();
            cell.Init();
            shopItemUIs.Add(cell);
        }
    }

    void TakeCompletedLook()
    {
        borderImg.Color = CompletedGround;
        borderImg.OutlineColor = topBgImg.Color = unlockedCountText.Color = Palette.Gold;
        unlockedCountBgImg.Color = Palette.Ink;
    }
}

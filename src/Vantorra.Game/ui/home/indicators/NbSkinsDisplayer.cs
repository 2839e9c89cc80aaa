namespace Vantorra.Game.UI;

/// <summary>Shows how many of the shop's items are owned; ropes and trails count too.</summary>
public sealed class NbSkinsDisplayer : Component
{
    public AEventBus<ShopItem>? _shopItemUpdated = ShopEvents.ItemUpdated;
    public Label? text;

    public void UpdateText()
    {
        var shop = ShopController.Instance;
        (text ??= SceneObject.Require<Label>()).Text = $"{shop.GetNbItemsUnlocked()}/{shop.GetAllItems().Length}";
    }

    protected override void OnEnabled()
    {
        UpdateText();
        _shopItemUpdated?.Register(OnItemUpdated);
    }

    protected override void OnDisabled() => _shopItemUpdated?.Unregister(OnItemUpdated);

    void OnItemUpdated(ShopItem item) => UpdateText();
}

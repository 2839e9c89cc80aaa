namespace Vantorra.Game.Progression;

/// <summary>Counts, for the dot on a button that leads to the collection, the items that were never worn.</summary>
public sealed class ShopButtonNotificationHelper : Component
{
    public int GetSkinsNotificationCount() => ShopController.Instance.GetSkinsNotificationCount();
}

namespace Vantorra.Game.Progression;

/// <summary>The few words that say how a locked item is earned. "{0}" stands for its level.</summary>
public sealed class ShopItemLockedText : ICheckedContent
{
    public required Dictionary<ShopItemType, string> LockedTexts { get; init; }

    public static ShopItemLockedText Load() => Content.Load<ShopItemLockedText>("catalogue/locked-texts.json");

    public string Describe(ShopItem item) => LockedTexts[item.shopItemType].Replace("{0}", item.UnlockConditionString);

    public void Check()
    {
        foreach (var type in Enum.GetValues<ShopItemType>())
            ContentException.Require(LockedTexts.ContainsKey(type), $"lockedTexts.{type}", "is missing");
    }
}

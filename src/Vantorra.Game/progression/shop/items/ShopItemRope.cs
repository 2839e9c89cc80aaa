namespace Vantorra.Game.Progression;

/// <summary>A rope to swing on.</summary>
public sealed class ShopItemRope(ItemEntry entry, ItemRarityType rarity, ShopCollection collection)
    : ShopItem(entry, rarity, collection, entry.Picture!)
{
    public override ShopItemCategory Category => ShopItemCategory.ROPE;

    /// <summary>One link of the rope, repeated along its length.</summary>
    public Sprite inGameSprite { get; } = entry.RopeSprite!;
}

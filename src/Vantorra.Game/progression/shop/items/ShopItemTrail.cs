/*
 * Takes its picture from the catalogue entry, and builds the trail's effect anew each time its
 * template is called.
 */
namespace Vantorra.Game.Progression;

/// <summary>An effect that follows the character.</summary>
public sealed class ShopItemTrail(ItemEntry entry, ItemRarityType rarity, ShopCollection collection)
    : ShopItem(entry, rarity, collection, entry.Picture!)
{
    public override ShopItemCategory Category => ShopItemCategory.TRAIL;

    public Template Template { get; } = () => TrailTemplate.Build(entry.Trail!);
}

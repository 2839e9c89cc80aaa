/*
 * Loads the rarity table from the content catalogue, finds a row by its rarity and checks the
 * numbers of the rows.
 */
namespace Vantorra.Game.Progression;

/// <summary>The table of rarities.</summary>
public sealed class XPItemRarity : ICheckedContent
{
    public required ItemRarityType[] itemRarityTypes { get; init; }

    public static XPItemRarity Load() => Content.Load<XPItemRarity>("catalogue/rarities.json");

    /// <summary>
    /// When two rows share a rarity, the first wins.
    /// </summary>
    public ItemRarityType? Find(ShopItem.ItemRarity rarity) => Array.Find(itemRarityTypes, type => type.Rarity == rarity);

    public void Check()
    {
        foreach (var type in itemRarityTypes)
        {
            ContentException.Require(type.XpAmount >= 0, $"{type.Rarity}.xpAmount", "cannot be negative");
            // Zero XP passes above, but a zero price does not.
            ContentException.Require(type.BlackMarketPrice > 0, $"{type.Rarity}.blackMarketPrice", "must be above 0");
        }
    }
}

/*
 * Holds what the items of one rarity share; each property is required, so System.Text.Json rejects
 * a rarity that leaves one out.
 */
using System.Text.Json.Serialization;

namespace Vantorra.Game.Progression;

/// <summary>What the items of one rarity are worth, and how their cards look.</summary>
public sealed class ItemRarityType
{
    public required ShopItem.ItemRarity Rarity { get; init; }

    /// <summary>
    /// Only a default, like the price below: a value in the item's own entry wins.
    /// </summary>
    public required int XpAmount { get; init; }

    public required int BlackMarketPrice { get; init; }

    [JsonPropertyName("card")]
    public required Sprite ShopItemBgImg { get; init; }

    [JsonPropertyName("lockedPicture")]
    public required Sprite ShopItemLockedImg { get; init; }

    [JsonPropertyName("blackMarketBackground")]
    public required Color BlackMarketColorBG { get; init; }

    [JsonPropertyName("blackMarketHeader")]
    public required Color BlackMarketColorTopHolder { get; init; }
}

namespace Vantorra.Game.Progression;

/// <summary>An item as the catalogue's files list it.</summary>
public sealed class ItemEntry
{
    public required string Id { get; init; }

    public required string DisplayName { get; init; }

    public string Description { get; init; } = "";

    public required ShopItemType Type { get; init; }

    public ShopItem.ItemRarity Rarity { get; init; }

    /// <summary>The rarity's amount when not given.</summary>
    public int? XpAmount { get; init; }

    /// <summary>The rarity's price when not given.</summary>
    public int? BlackMarketPrice { get; init; }

    /// <summary>The level that earns a Level, Challenge or GrappleMode item.</summary>
    public int UnlockAt { get; init; } = ShopItem.NoCondition;

    /// <summary>Where a skin's figure starts and ends, as fractions of its picture's height from the bottom.</summary>
    public Vector2 Fill { get; init; } = new(-1, -1);

    /// <summary>The card of a rope or trail. A skin's is drawn from its look.</summary>
    public Sprite? Picture { get; init; }

    public Sprite? RopeSprite { get; init; }

    public TrailStyle? Trail { get; init; }

    public void Check(string categoryId)
    {
        // Saves and trophy-road rewards keep ids in comma-separated lists, beside amounts.
        Require(Id.Length > 0 && !Id.Contains(',') && !Id.All(char.IsAsciiDigit), "id", "cannot be empty, a number, or hold a comma");
        Require(XPItemRarity.Load().Find(Rarity) != null, "rarity", $"the table of rarities has no {Rarity}");
        Require(XpAmount is null or >= 0, "xpAmount", "cannot be negative");
        Require(BlackMarketPrice is null or > 0, "blackMarketPrice", "must be above 0");

        bool earnedByLevel = ShopEvents.ProgressOf(Type) != null;
        Require(earnedByLevel == UnlockAt > 0, "unlockAt", earnedByLevel ? "must be above 0" : $"means nothing for a {Type} item");

        if (categoryId == ShopCategory.SKINS)
            Require(PellickSprites.Exists(Id), "id", $"content/{PellickLook.PathOf(Id)} is missing");
        else
            Require(Picture != null, "picture", "is missing");

        Require(categoryId == ShopCategory.ROPES == (RopeSprite != null), "ropeSprite", "every rope needs one, and only ropes");
        Require(categoryId == ShopCategory.TRAILS == (Trail != null), "trail", "every trail needs one, and only trails");
        Trail?.Check($"{Id}.trail");
    }

    void Require(bool holds, string field, string problem) => ContentException.Require(holds, $"{Id}.{field}", problem);
}

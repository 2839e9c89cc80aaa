namespace Vantorra.Game.Progression;

/// <summary>A collection as the catalogue's files list it.</summary>
public sealed class CollectionEntry
{
    /// <summary>As many as a collection's card has room for.</summary>
    public const int MostItems = 5;

    public required string Id { get; init; }

    public required string DisplayName { get; init; }

    public required Sprite Icon { get; init; }

    public int Difficulty { get; init; } = 1;

    public required int XpAmount { get; init; }

    public RewardEntry? Reward { get; init; }

    public required ItemEntry[] Items { get; init; }

    public void Check(string categoryId)
    {
        ContentException.Require(Id.Contains(categoryId), $"{Id}.id", $"must contain \"{categoryId}\"");
        ContentException.Require(XpAmount >= 0, $"{Id}.xpAmount", "cannot be negative");
        ContentException.Require(Items.Length is > 0 and <= MostItems, $"{Id}.items", $"must list 1 to {MostItems}");
        Reward?.Check($"{Id}.reward");
        foreach (var item in Items)
            item.Check(categoryId);
    }
}

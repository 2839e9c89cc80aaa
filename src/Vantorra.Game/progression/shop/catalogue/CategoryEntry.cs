namespace Vantorra.Game.Progression;

/// <summary>The root of one of the catalogue's files.</summary>
public sealed class CategoryEntry : ICheckedContent
{
    public required string Id { get; init; }

    /// <summary>Part of the key under which saves keep the selection, so it must not change.</summary>
    public required string Name { get; init; }

    public required string DisplayName { get; init; }

    public required int[] CollectionsPerPage { get; init; }

    public required CollectionEntry[] Collections { get; init; }

    public void Check()
    {
        ContentException.Require(Catalogue.CategoryIds.Contains(Id), "id", $"must be one of {string.Join(", ", Catalogue.CategoryIds)}");
        ContentException.Require(Collections.Length > 0, "collections", "is empty");
        ContentException.Require(
            CollectionsPerPage.All(count => count > 0) && CollectionsPerPage.Sum() == Collections.Length,
            "collectionsPerPage",
            $"must be counts above 0 that add up to {Collections.Length}");

        foreach (var collection in Collections)
            collection.Check(Id);
    }
}

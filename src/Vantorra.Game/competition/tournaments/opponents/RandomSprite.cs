namespace Vantorra.Game.Competition;

/// <summary>Avatars for simulated players: the pictures of a list of skins.</summary>
public sealed class RandomSprite
{
    /// <summary>Skin ids.</summary>
    public List<string> randomSkins = [];

    readonly List<string> availableSprites = [];

    public Sprite? GetSkinSprite(string? skinID) => ShopController.Instance?.GetItem(skinID)?.Img;

    /// <summary>For an id that the shop does not know, any skin's picture stands in.</summary>
    public Sprite? GetRandomSprite() =>
        GetSkinSprite(randomSkins.Random()) ?? ShopController.Instance?.GetAllItemsFor(ShopCategory.SKINS).Random()?.Img;

    public Sprite? GetSpriteByName(string? spriteName) => GetSkinSprite(spriteName) ?? GetRandomSprite();

    /// <summary>No skin comes again before all have come.</summary>
    public Sprite? GetRandomSpriteNoDuplicates()
    {
        if (availableSprites.Count == 0)
            availableSprites.AddRange(randomSkins);
        if (availableSprites.Random() is not { } id)
            return null;

        availableSprites.Remove(id);
        return GetSkinSprite(id);
    }

    public List<Sprite?> GetRandomSprites(int listSize) => [.. Enumerable.Range(0, listSize).Select(_ => GetRandomSpriteNoDuplicates())];
}

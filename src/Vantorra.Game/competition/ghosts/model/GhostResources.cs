namespace Vantorra.Game.Competition;

/// <summary>The built-in sprites and materials that recordings refer to by name. A sprite set is a skin's frames.</summary>
public static class GhostResources
{
    public const string Root = "Skelvane";
    public const string GhostMaterial = Root + "/Materials/Ghost";

    static readonly AppLocal<Dictionary<string, Material>> materials = new(LoadMaterials);

    /// <summary>Sprites need no preloading: they are drawn from their skin when first shown.</summary>
    public static void Preload() => _ = materials.Value;

    public static List<Sprite> LoadSprites(string id) =>
        DataFiles.IsSafeName(id) && PellickSprites.Exists(id) ? [.. PellickSprites.Of(id).Frames] : [];

    /// <summary>Has a set's poses of play parsed in the background, so that none stalls a frame when it first shows.</summary>
    public static void Warm(string id)
    {
        var flying = PellickRig.Current.States.Values.SelectMany(sequence => sequence.Poses).ToHashSet();
        LoadSprites(id).FindAll(sprite => flying.Contains(sprite.Name)).ForEach(SpriteWarmUp.Request);
    }

    public static Material? LoadMaterial(string path) => materials.Value.GetValueOrDefault(path);

    static Dictionary<string, Material> LoadMaterials() => new()
    {
        [GhostMaterial] = new Material("Ghost") { Color = Color.Hex(0xE4F3FF).WithAlpha(0.6f) },
    };
}

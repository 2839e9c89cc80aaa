/*
 * Keeps the sprites that a replay object may show, so that a sample's sprite name can be turned
 * back into a sprite. Init fills the set and lists the instance in the registry.
 */
namespace Vantorra.Game.Competition;

/// <summary>The sprite set of a replay object.</summary>
public sealed class GhostObject2D : Component
{
    static readonly AppLocal<List<GhostObject2D>> registry = new(() => []);

    public readonly string objectId = Rng.NewGuid().ToString();
    public string ghostId = "";
    public List<Sprite> sprites = [];

    /// <summary>Every instance that was initialised; copies are not.</summary>
    public static List<GhostObject2D> GhostObjects => registry.Value;

    public void Init(string id, List<Sprite> spriteSet)
    {
        (ghostId, sprites) = (id, spriteSet);
        // A repeated call replaces the id and the sprites without listing the instance twice.
        if (!GhostObjects.Exists(listed => listed.objectId == objectId))
            GhostObjects.Add(this);
    }

    public Sprite? GetSprite(string name)
    {
        foreach (var sprite in sprites)
        {
            if (sprite.Name == name)
                return sprite;
        }

        return null;
    }
}

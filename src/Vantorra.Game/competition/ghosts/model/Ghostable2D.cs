namespace Vantorra.Game.Competition;

/// <summary>Marks an object that can be recorded, and names what its ghost is drawn with.</summary>
public sealed class Ghostable2D : Component
{
    /// <summary>The sprite set that holds every sprite which the object may show.</summary>
    public string id = "";

    public string[] materialsPath = [];
    public Material[] alternativeMaterials = [];
    public Material[] placeHolderMaterials = [];
    public SpriteRenderer? spriteRender;

    /// <summary>Builds a hidden replay object under the ghost parent.</summary>
    public static SceneObject InstantiateSavedSprites(string id, string[] materialsPath)
    {
        var sprites = GhostResources.LoadSprites(id);
        var material = materialsPath.Select(GhostResources.LoadMaterial).FirstOrDefault();
        var ghost = SceneObject.Instantiate(() => Build(id, materialsPath, sprites, material), GhostTool2D.ghostParent);
        ghost.Require<GhostObject2D>().Init(id, sprites);
        return ghost;
    }

    public static SceneObject InstantiateCopy(SceneObject ghost) => ghost.Copy(GhostTool2D.ghostParent);

    static SceneObject Build(string id, string[] materialsPath, List<Sprite> sprites, Material? material)
    {
        var renderer = new SpriteRenderer { Sprite = sprites.FirstOrDefault(), Material = material, SortingOrder = WorldOrder.Ghost };
        return new SceneObject(
                $"Ghost2D - {id}",
                new Ghostable2D { id = id, materialsPath = materialsPath, spriteRender = renderer },
                new GhostObject2D { ghostId = id, sprites = sprites },
                renderer,
                new GhostMist(),
                new GhostRope())
            .Placed(Vector2.Zero, scale: 0)
            .Inactive();
    }
}

/*
 * Yields the finish as separate objects for PatternTemplate to hold: the pad with its light,
 * bunting and sparks, the camera's end marker and, unless the finish has Land set, a tall trigger
 * line. Objects get their names from constants of PlayerCollisionController and
 * CameraBoundariesSetter, so they must keep using those. Being an iterator, Build makes new
 * objects each time it is enumerated.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The end of a level: the lit landing pad, the line above it and the camera's right limit.</summary>
public static class FinishTemplate
{
    const float RoomBeyond = 5;
    const float Width = 2.8f;
    const float Depth = 0.6f;
    const float LineWidth = 0.4f;
    const float LineHeight = 40;

    public static IEnumerable<SceneObject> Build(FinishData finish)
    {
        // Shifted down by half its depth, the box has its top at the pad's own height, so At marks
        // the surface.
        var surface = new BoxCollider { Size = new(Width, Depth), Offset = new(0, -Depth / 2), Material = new() { Bounciness = 0.7f } };
        var light = WorldParts.Picture("Light", Art.Get("world/landing-light"), WorldOrder.Light, ThemeMaterials.FinishLight);
        light.Transform.LocalScale = new(1.1f, 1.5f);

        yield return WorldParts.Picture(PlayerCollisionController.FinishName, Art.Get("world/landing-pad"), WorldOrder.Ground)
            .With(new FinishScript(), surface, new SpriteShadow())
            .Holding(
                light,
                WorldParts.Picture("Bunting", Art.Get("world/landing-bunting"), WorldOrder.Decoration),
                RunEffects.LandingSparks().Inactive())
            .Placed(finish.At);
        yield return new SceneObject(CameraBoundariesSetter.endName).Placed(new(finish.At.X + RoomBeyond, 0));
        // Raised by half its height, the line starts at the pad: a finish at height 1 gets a line
        // from 1 to 41.
        if (!finish.Land)
            yield return Line().Placed(finish.At + new Vector2(0, LineHeight / 2));
    }

    static SceneObject Line()
    {
        var size = new Vector2(LineWidth, LineHeight);
        var chequers = new SpriteRenderer
        {
            Sprite = Art.Get("world/finish-line"),
            DrawMode = SpriteDrawMode.Tiled,
            Size = size,
            Color = Color.White.WithAlpha(0.55f),
            SortingOrder = WorldOrder.Light + 1,
        };
        // As a trigger it reports contact without stopping what passes through.
        return new SceneObject(PlayerCollisionController.ForceFinishName, chequers, new BoxCollider { Size = size, IsTrigger = true });
    }
}

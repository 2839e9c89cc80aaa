/*
 * Assembles a pattern's copy under the root from PatternBehavior, which also holds the end marker.
 * Each kind of data goes to its own template; walls are built here. Places in the data are
 * relative to the root, so the whole piece moves with it.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Builds a pattern's objects from its data.</summary>
public static class PatternTemplate
{
    static readonly PhysicsMaterial Stone = new() { Friction = 0.02f, Bounciness = 0.35f };

    /// <summary>
    /// Slopes become walls first: one from (0, 0) to (3, 4) is a wall 5 long, centred at (1.5, 2).
    /// </summary>
    public static SceneObject Build(string name, PatternData data, LevelLook look) => PatternBehavior.Root(name, data.Length)
        .Holding(data.Start == null ? [] : StartTemplate.Build(data.Start, look))
        .Holding(data.Targets.Select(place => TargetTemplate.Build(look).Placed(place)))
        .Holding(data.Movers.Select(mover => TargetTemplate.Moving(mover, look)))
        .Holding(data.Bumpers.Select(bumper => BumperTemplate.Cap(bumper, look)))
        .Holding(data.Balls.Select(BumperTemplate.Ball))
        .Holding(data.Walls.Concat(data.Slopes.Select(slope => slope.AsWall())).Select(Wall))
        .Holding(data.Finish == null ? [] : FinishTemplate.Build(data.Finish));

    /// <summary>
    /// Each collider gets its own copy of Stone, so changing one wall's material leaves the others
    /// alone.
    /// </summary>
    static SceneObject Wall(WallData wall) => WorldParts.Sliced("Wall", Art.Get("world/stone"), wall.Size, WorldOrder.Ground)
        .With(new BoxCollider { Size = wall.Size, Material = Stone with { } }, new SpriteShadow())
        .Holding(WorldParts.Sliced("Shine", Art.Get("world/stone-shine"), wall.Size, WorldOrder.Ground + 1, ThemeMaterials.WallsReflection))
        .Placed(wall.At, wall.Angle);
}

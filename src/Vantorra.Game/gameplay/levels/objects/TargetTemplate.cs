/*
 * Builds a level's targets out of scene objects. Build puts a ring, a glow, a halo and a lantern
 * under one root, whose animator chooses among three clips by the integer stored under
 * Target.StateHash. The clips write straight to the lantern and the glow that they captured, so
 * those two must be the ones the root holds. Moving wraps the same target in a parent that also
 * holds its waypoints.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>A lantern: dim at rest, haloed when it is the closest, and bright while it is held.</summary>
public static class TargetTemplate
{
    /// <summary>The child that draws the target's own picture.</summary>
    public const string PictureName = "Lantern";

    /// <summary>Half the width of the widest held target as drawn, a heart, in world units.</summary>
    public const float HeldHalfWidth = 0.38f;

    /// <summary>Half the size of a held target as drawn, outline and all, in world units: a lantern, an egg or a heart.</summary>
    public static Vector2 HeldHalfSize(Sprite picture) => picture.Name switch
    {
        var name when name.Contains("heart", StringComparison.Ordinal) => new(0.375f, 0.35f),
        var name when name.Contains("egg", StringComparison.Ordinal) => new(0.31f, 0.4f),
        _ => new(0.33f, 0.36f),
    };

    const float PopSeconds = 0.25f;
    const float HaloTurnSeconds = 8;
    /// <summary>
    /// Nine beats in a turn of 8 seconds make about 0.89 seconds a beat. A whole number lets a beat
    /// end just where the loop starts again.
    /// </summary>
    const int HaloBeatsPerTurn = 9;

    // A path of more points stands for a curve, whose shape full-sized markers would hide.
    const int MostCorners = 4;
    /// <summary>
    /// Used from five points up; a path of four still gets markers of size 1.
    /// </summary>
    const float CurvePointSize = 0.7f;

    public static SceneObject Build(LevelLook look)
    {
        // The shadow's difference is 10 - 22 = -12, which takes it from the lantern's order down
        // to the halo's, beneath the ropes at 19.
        var lantern = WorldParts.Picture(PictureName, look.Target, WorldOrder.Target)
            .With(new SpriteShadow { sortingOrderDifference = WorldOrder.Halo - WorldOrder.Target });
        var glow = WorldParts.Picture("Glow", Art.Get("ui/glow"), WorldOrder.Halo);
        // The clips scale the glow's transform on top of this size: 1.5 becomes 1.2 at rest, 1.5
        // when close and 2.85 when hooked.
        var light = glow.Require<SpriteRenderer>();
        (light.Color, light.Size) = (Palette.Gold.WithAlpha(0.6f), new(1.5f));
        var halo = Halo();
        // Serves both as the controller's starting clip and as the one for Normal, so a released
        // target returns to the look it began with.
        var rest = Clip("Normal", lantern, look.Target, scale: 1, glow, glowScale: 0.8f);
        var controller = new AnimatorController(rest)
            .OnInt(Target.StateHash, (int)TargetState.Normal, rest)
            .OnInt(Target.StateHash, (int)TargetState.Close, Clip("Close", lantern, look.LitTarget, scale: 1.1f, glow, glowScale: 1))
            .OnInt(Target.StateHash, (int)TargetState.Hooked, Clip("Hooked", lantern, look.LitTarget, scale: 1.25f, glow, glowScale: 1.9f));

        return new SceneObject(
            "Target",
            new Target { halo = halo },
            new RigidBody { Kind = BodyKind.Kinematic },
            new Animator { Controller = controller })
            .Holding(
                WorldParts.Picture("Ring", Art.Get("world/lantern-ring"), WorldOrder.Decoration, ThemeMaterials.TargetsBackground),
                glow,
                halo,
                lantern);
    }

    /// <summary>
    /// The path needs at least one point, since the target starts at the first.
    /// </summary>
    public static SceneObject Moving(MoverData data, LevelLook look)
    {
        // ToList matters: the mover's transforms and the parent's children must be the same
        // objects, and a lazy query would build a new set on each pass.
        var waypoints = data.Path.Select(point => new SceneObject("Waypoint").Placed(point)).ToList();
        var mover = new TargetMover
        {
            pathsPositions = waypoints.ConvertAll(waypoint => waypoint.Transform),
            speed = data.Speed,
            targetFreezeDelay = data.Pause,
            startDelay = data.Delay,
            waitForZore = data.Wait,
            lineSprite = Art.Get("world/path-line"),
            posSprite = Art.Get("world/path-point"),
            posSize = data.Path.Length > MostCorners ? CurvePointSize : 1,
        };
        // Waypoints are siblings of the target, not its children, so they stay put while it moves.
        return new SceneObject("Mover").Holding(waypoints).Holding(Build(look).With(mover).Placed(data.Path[0]));
    }

    static SceneObject Halo()
    {
        var turn = new AnimationClip("Turn", HaloTurnSeconds, static (animator, progress) =>
        {
            // One full turn for each loop, so the jump from progress 1 back to 0 can't be seen.
            animator.Transform.LocalRotation = -360 * progress;
            animator.Transform.LocalScale = new(1.1f + 0.1f * Ease.ThereAndBack(progress * HaloBeatsPerTurn));
        })
        { Loop = true };
        var ring = WorldParts.Picture("Dashes", Art.Get("world/lantern-halo"), WorldOrder.Halo + 1)
            .With(new Animator { Controller = new(turn) });
        // The turning clip writes to the child's rotation and scale, which leaves this parent's
        // transform free for the appearing.
        return new SceneObject("Halo", new HaloAppearManager { appearDuration = PopSeconds }).Holding(ring).Inactive();
    }

    /// <summary>
    /// Each clip eases from scale 1, whatever the scale was before. OutBack overshoots and
    /// float.Lerp doesn't clamp, so a hooked lantern swells past 1.25 before it settles.
    /// </summary>
    static AnimationClip Clip(string name, SceneObject lantern, Sprite sprite, float scale, SceneObject glow, float glowScale)
    {
        var renderer = lantern.Require<SpriteRenderer>();
        return new AnimationClip(name, PopSeconds, (_, progress) =>
        {
            renderer.Sprite = sprite;
            lantern.Transform.LocalScale = new(float.Lerp(1, scale, Ease.OutBack(progress)));
            glow.Transform.LocalScale = new(float.Lerp(1, glowScale, Ease.Out(progress)));
        });
    }
}

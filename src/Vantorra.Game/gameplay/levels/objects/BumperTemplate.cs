/*
 * Builds bumpers as a root that holds the collider, animator and controller, with the picture as a
 * child. Cap and Ball make their pictures and pass them to Springy, which adds the physics and the
 * squash; the root is then placed in the pattern. StartTemplate uses Cap for its perch too.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The springy things: mushroom caps and balls. Only their pictures squash, so a bounce is always the same.</summary>
public static class BumperTemplate
{
    public const float Thickness = 0.5f;

    const float Bounciness = 1.1f;
    const float SquashSeconds = 0.45f;
    const float IslandBelowCap = 0.55f;
    const float CapOfPlainStem = 2;
    const float StoutestStem = 1.7f;

    public static SceneObject Cap(BumperData data, LevelLook look)
    {
        var size = new Vector2(data.Width, Thickness);
        var cap = WorldParts.Sliced("Cap", look.Bumper, size, WorldOrder.Bumper).With(new SpriteShadow { sortingOrderDifference = -1 });
        var stem = WorldParts.Picture("Stem", Art.Get("world/bumper-stem"), WorldOrder.Bumper - 3).Placed(new(0, -0.12f));
        // The stem widens with the cap within limits: a width of 2 or less gives 1, 3 gives 1.5,
        // and 3.4 or more gives 1.7.
        stem.Transform.LocalScale = new(Math.Clamp(data.Width / CapOfPlainStem, 1, StoutestStem), 1);
        return Springy(cap, size, data.Bounce, data.Kick)
            .Holding(stem)
            .Holding(data.Island ? [Island(data.Angle)] : [])
            .Placed(data.At, data.Angle);
    }

    public static SceneObject Ball(BallData data)
    {
        var ball = WorldParts.Picture("Ball", Art.Get("world/bumper-round"), WorldOrder.Bumper).With(new SpriteShadow());
        // The size scales the root, collider included; on the picture it would be overwritten by
        // the squash.
        return Springy(ball, Vector2.One, data.Bounce, data.Kick).Placed(data.At, scale: data.Size);
    }

    /// <summary>
    /// Turned back by the cap's angle, so the island stays level under a tilted cap.
    /// </summary>
    static SceneObject Island(float capAngle) => WorldParts.Picture("Island", Art.Get("world/start-perch"), WorldOrder.Ground - 2)
        .With(new SpriteShadow())
        .Placed(new(0, -IslandBelowCap), -capAngle);

    static SceneObject Springy(SceneObject picture, Vector2 size, float? bounce, Vector2? kick)
    {
        var squash = new AnimationClip("Squash", SquashSeconds, (_, progress) =>
        {
            // Three half waves that fade to zero, so the picture ends in its own shape. At a
            // progress of 1/6 the dent is about 0.69: the picture is 1.17 wide and 0.58 high.
            float dent = MathF.Sin(progress * 3 * MathF.PI) * (1 - progress) * (1 - progress);
            picture.Transform.LocalScale = new(1 + 0.25f * dent, 1 - 0.6f * dent);
            picture.Transform.LocalPosition = new(0, -0.2f * dent);
        });
        // A kick is given as a velocity; times the mass it becomes the impulse that produces it.
        var controller = new BumperAnimationController
        {
            overrideBounciness = bounce != null,
            bounciness = bounce ?? Bounciness,
            forceBounce = kick != null,
            forceImpulse = (kick ?? Vector2.Zero) * PlayerTemplates.Mass,
        };
        return new SceneObject(
            "Bumper",
            new CapsuleCollider { Size = size, Material = new() { Friction = 0, Bounciness = Bounciness } },
            new Animator { Controller = new AnimatorController().OnTrigger(BumperAnimationController.BounceTrigger, squash) },
            controller).Holding(picture);
    }
}

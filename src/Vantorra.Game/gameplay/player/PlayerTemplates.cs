namespace Vantorra.Game.Gameplay;

/// <summary>Pellick's templates, and the tuning of the swing.</summary>
public static class PlayerTemplates
{
    public const float Mass = 1;
    public const float Radius = 0.33f;
    public const float GravityScale = 1.3f;

    const float SpringFrequency = 2.5f;
    const float ReleaseKick = 1.6f;
    const float Scale = 0.88f;
    const float HomeRopeLength = 1.9f;

    public static SceneObject Swinger() =>
        Runner(new PlayerController(), new PlayerZoreController(), new PlayerInputController(), new PlayerCollisionController());

    public static SceneObject Grappler() => Runner(
        new PlayerController(),
        new PlayerZoreControllerGrappleMode { _grappleModeConfig = GrappleModeConfig.Current, accelEasing = EasingFunctions.SINE_EASE_OUT },
        new PlayerInputControllerGrappleMode(),
        new PlayerCollisionController());

    /// <summary>A lantern at the root, and Pellick swinging from it for ever.</summary>
    public static SceneObject HomeFigure()
    {
        var input = new PlayerHomeInputController { spawnPosition = new(0, -HomeRopeLength), startingForce = new(2.2f, 0) };
        var figure = Figure("Figure", new PlayerHomeZoreController(), input, new PlayerHomeAnimationController());
        figure.Require<SpringJoint>().Frequency = 0;
        figure.Require<RigidBody>().GravityScale = 1;
        return new SceneObject("Home Figure")
            .Holding(TargetTemplate.Build(new LevelLook()), figure.Placed(input.spawnPosition, scale: 1.35f));
    }

    /// <summary>A character that plays a level.</summary>
    public static SceneObject Runner(
        PlayerController controller,
        PlayerZoreController rope,
        PlayerInputController input,
        PlayerCollisionController collisions)
    {
        controller.spawnFX = RunEffects.Spawn;
        controller.confettiTemplate = RunEffects.Confetti;
        var figure = Figure("Player", rope, input, new PlayerAnimationController());
        var body = new Ghostable2D { materialsPath = [GhostResources.GhostMaterial], spriteRender = figure.Require<SpriteRenderer>() };
        var edgeMarker = new EdgeMarker();
        return figure
            .With(body, new PlayerGhostController { controller = controller, objectsToGhost = [body] })
            .With(
                new CircleCollider { Radius = Radius / Scale, Material = new() { Friction = 0.2f } },
                collisions,
                new PlayerCameraController(),
                edgeMarker,
                controller)
            .Holding(EdgeMarkerTemplate.Build(edgeMarker, rope))
            .Placed(Vector2.Zero, scale: Scale);
    }

    static SceneObject Figure(string name, PlayerZoreController rope, PlayerInputController input, PlayerAnimationController animation)
    {
        var material = new Material("Rope") { RepeatProperty = RopeVisual.RopeLength };
        var ropeSprite = new SpriteRenderer { SortingOrder = WorldOrder.Rope, Material = material };
        rope.ropeRenderer = new RopeVisual { sr = ropeSprite, _ropeMat = material };
        rope.ropeImpulseForce = ReleaseKick * Mass;

        // The input comes before the rope, so that a press is drawn in its own frame.
        return new SceneObject(
            name,
            new RigidBody { Mass = Mass, GravityScale = GravityScale, AngularDamping = 0.6f },
            new SpringJoint { Enabled = false, Frequency = SpringFrequency },
            new SpriteRenderer { SortingOrder = WorldOrder.Character },
            new SpriteShadow { sortingOrderDifference = WorldOrder.Halo - WorldOrder.Character },
            new Animator { UnscaledTime = true },
            new PlayerTrail(),
            input,
            rope,
            animation).Holding(new SceneObject("Rope", ropeSprite, rope.ropeRenderer).Inactive());
    }
}

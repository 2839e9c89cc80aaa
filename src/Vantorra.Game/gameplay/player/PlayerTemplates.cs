namespace Vantorra.Game.Gameplay;

/// <summary>Pellick's templates, and the tuning of the swing.</summary>
public static class PlayerTemplates
{
    /// <summary>
    /// Light, so that the rope's small kick on letting go still lifts Pellick by 1.6 units a second. Gravity, the rope's
    /// spring, the bumpers' kicks and every contact with the level move a body alike whatever it weighs.
    /// </summary>
    public const float Mass = 1 / 32f;

    public const float Radius = 0.33f;
    public const float GravityScale = 1.3f;

    const float SpringFrequency = 2.5f;
    const float Scale = 0.88f;
    const float HomeRopeLength = 1.9f;

    /// <summary>How fast the home figure passes under its lantern: a gentle swing that stays clear of the home buttons.</summary>
    const float HomeSwingSpeed = 2.2f;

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
        var input = new PlayerHomeInputController { spawnPosition = new(0, -HomeRopeLength) };
        var figure = Figure("Figure", new PlayerHomeZoreController(), input, new PlayerHomeAnimationController());
        figure.Require<SpringJoint>().Frequency = 0;
        var body = figure.Require<RigidBody>();
        body.GravityScale = 1;

        // The push would throw a light figure over its lantern on any rope short enough to keep it between the home
        // buttons, so the figure is as heavy as makes that push start a gentle swing.
        body.Mass = input.startingForce.Length() / HomeSwingSpeed;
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

namespace Vantorra.Game.Gameplay;

/// <summary>A rope that pulls the character straight to where the target was when it was fired.</summary>
public sealed class PlayerZoreControllerGrappleMode : PlayerZoreController
{
    public const float ArrivalDistance = 0.25f;
    const float FastestRetreat = -5;
    public const float FlightGravityScale = 1.1f;

    public GrappleModeConfig _grappleModeConfig = null!;
    public EasingFunctions accelEasing = EasingFunctions.LINEAR;

    Vector2 wantedPosition;
    Vector2 _currentVelocitySmoothDamp;
    Routine? speedUp;
    bool isHooking;
    bool autoUnGrab;

    public float currentSpeed { get; private set; }

    /// <summary>The speed that the pull under way started at; it eases up to the pull's own.</summary>
    public float FirstSpeed { get; private set; }

    /// <summary>How long ago the pull under way was fired.</summary>
    public float PullSeconds => (float)(Time.RealTime - firedAt);

    double firedAt;

    /// <summary>Where the pull under way takes the character: where its target was when it was fired.</summary>
    public Vector2 Aim => wantedPosition;

    /// <summary>How the character's velocity is easing into the pull's, while the rope is elastic.</summary>
    public Vector2 Easing => _currentVelocitySmoothDamp;

    /// <summary>The speed a pull fired <paramref name="towards"/> (a unit direction) starts at, for a character going at <paramref name="velocity"/>.</summary>
    public static float StartSpeed(GrappleModeConfig config, Vector2 velocity, Vector2 towards) => config.Elasticity == 0
        ? config.GrappleStartSpeed
        : float.Lerp(Math.Max(Vector2.Dot(velocity, towards), FastestRetreat), config.GrappleStartSpeed, config.Snappiness);

    /// <summary>The character's velocity after <paramref name="seconds"/> of a pull that wants <paramref name="wanted"/>: at once on a stiff rope, with its give on an elastic one.</summary>
    public static Vector2 EaseInto(GrappleModeConfig config, Vector2 velocity, Vector2 wanted, ref Vector2 easing, float seconds) =>
        config.Elasticity == 0 ? wanted : Maths.SmoothDamp(velocity, wanted, ref easing, config.Elasticity, seconds);

    GrappleModeConfig Config => _grappleModeConfig;

    Vector2 zoreVector => (wantedPosition - Body.Position).Normalized();

    public override void Grab()
    {
        if (!ShouldUpdate())
            return;
        if (!closestTarget.IsAlive())
            UpdateClosestTarget(Config.ForwardTargetPreference);
        if (closestTarget is not { } target)
            return;

        (autoUnGrab, isHooking) = (false, true);
        wantedPosition = target.Transform.Position;
        float startSpeed = StartSpeed(Config, Body.Velocity, zoreVector);
        (FirstSpeed, firedAt) = (startSpeed, Time.RealTime);
        speedUp?.Stop();
        speedUp =
            this.CountWhileAlive(startSpeed, Config.GrappleSpeed, Config.GrappleEasingTimer, speed => currentSpeed = speed, accelEasing);
        _currentVelocitySmoothDamp = Body.Velocity;
        Attach(target);
    }

    public override void UnGrab()
    {
        if (hookedTarget == null)
            return;

        Body.GravityScale = FlightGravityScale;
        Detach();
        Body.Velocity *= autoUnGrab ? Config.AutoReleaseBoost : Config.ReleaseBoost;
        Tumble();
        if (Math.Abs(Body.Velocity.X) < Config.ForceHorizontal)
            Body.Velocity = Body.Velocity with { X = Body.Velocity.X < 0 ? -Config.ForceHorizontal : Config.ForceHorizontal };
        (autoUnGrab, isHooking, wantedPosition) = (false, false, Vector2.Zero);
    }

    protected override void OnFrame()
    {
        if (!ShouldUpdate())
            return;

        UpdateClosestTarget(Config.ForwardTargetPreference);
        SetupRope();
    }

    protected override void OnFixedStep()
    {
        if (!isHooking)
            return;

        if (Vector2.Distance(wantedPosition, Body.Position) < ArrivalDistance)
        {
            autoUnGrab = true;
            UnGrab();
            return;
        }

        (Body.AngularVelocity, Body.GravityScale) = (0, 0);
        Body.Velocity = EaseInto(Config, Body.Velocity, zoreVector * currentSpeed, ref _currentVelocitySmoothDamp, Time.FixedStep);
    }
}

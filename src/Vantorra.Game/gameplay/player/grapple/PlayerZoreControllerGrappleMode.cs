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
        float ownSpeed = Math.Max(Vector2.Dot(Body.Velocity, zoreVector), FastestRetreat);
        float startSpeed = Config.Elasticity == 0
            ? Config.GrappleStartSpeed
            : float.Lerp(ownSpeed, Config.GrappleStartSpeed, Config.Snappiness);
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

        var wanted = zoreVector * currentSpeed;
        (Body.AngularVelocity, Body.GravityScale) = (0, 0);
        Body.Velocity = Config.Elasticity == 0
            ? wanted
            : Maths.SmoothDamp(Body.Velocity, wanted, ref _currentVelocitySmoothDamp, Config.Elasticity, Time.FixedStep);
    }
}

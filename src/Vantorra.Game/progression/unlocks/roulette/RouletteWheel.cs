namespace Vantorra.Game.Progression;

/// <summary>The painted wheel around the roulette's silhouette. It drifts, races with the spin and comes to rest.</summary>
public sealed class RouletteWheel : Component
{
    const float IdleSpeed = 18;
    const float DegreesPerSkin = 60;
    const float WedgeDegrees = 30;
    const float SettleRate = 7;
    const float MostPointerSwing = 22;

    float speed = IdleSpeed;
    float targetSpeed = IdleSpeed;
    float angle;

    /// <summary>Is flicked aside by each wedge that passes.</summary>
    public required Transform Pointer { get; init; }

    public void Spin(float secondsPerSkin) => targetSpeed = DegreesPerSkin / secondsPerSkin;

    public void Stop() => targetSpeed = 0;

    protected override void OnFrame()
    {
        speed = Maths.Lerp(speed, targetSpeed, SettleRate * Time.DeltaTime);
        angle = (angle + speed * Time.DeltaTime) % 360;
        Transform.LocalRotation = -angle;
        float sincePeg = angle % WedgeDegrees / WedgeDegrees;
        Pointer.LocalRotation = MostPointerSwing * Ease.In(1 - sincePeg) * Maths.Clamp01(speed / DegreesPerSkin);
    }
}

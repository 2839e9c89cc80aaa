namespace Vantorra.Game.UI;

/// <summary>Keeps an ornament alive: it bobs, sways or breathes, also in a pause. Bob only what no layout group places.</summary>
public sealed class IdleMotion : Component
{
    float seconds;
    float appliedBob;

    public float BobHeight { get; init; }

    public float SwayDegrees { get; init; }

    /// <summary>How much the scale swells, as a fraction.</summary>
    public float Pulse { get; init; }

    public float Period { get; init; } = 2.4f;

    protected override void OnFrame()
    {
        seconds += Math.Min(Time.UnscaledDeltaTime, Time.LongestFrame);
        float wave = MathF.Sin(seconds / Period * MathF.Tau);
        if (SwayDegrees != 0)
            Transform.LocalRotation = wave * SwayDegrees;
        if (Pulse != 0)
            Transform.LocalScale = new Vector2(1 + wave * Pulse);
        Transform.LocalPosition += new Vector2(0, wave * BobHeight - appliedBob);
        appliedBob = wave * BobHeight;
    }
}

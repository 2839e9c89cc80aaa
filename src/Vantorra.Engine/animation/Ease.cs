namespace Vantorra.Engine;

/// <summary>Shapes for the progress, from 0 to 1, of a clip or a tween.</summary>
public static class Ease
{
    const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => t * (2 - t);

    /// <summary>Draws back a little before it leaves.</summary>
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>Goes a little too far and springs back.</summary>
    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>From 0 up to 1 and down to 0 again.</summary>
    public static float ThereAndBack(float t) => 0.5f - MathF.Cos(t * MathF.Tau) / 2;
}

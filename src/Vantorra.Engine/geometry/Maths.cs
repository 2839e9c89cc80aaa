namespace Vantorra.Engine;

/// <summary>Blending and smoothing.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stays between its ends, unlike <see cref="float.Lerp"/>.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>A half goes to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static float MoveTowards(float current, float target, float maxStep) =>
        current + Math.Clamp(target - current, -maxStep, maxStep);

    /// <summary>One exact step of a critically damped spring, which nears its target in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        float omega = 2 / Math.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-omega * deltaTime);
        float gap = current - target;
        float drift = (velocity + omega * gap) * deltaTime;
        velocity = (velocity - omega * drift) * decay;
        return target + (gap + drift) * decay;
    }

    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float deltaTime) => new(
        SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, deltaTime),
        SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, deltaTime));
}

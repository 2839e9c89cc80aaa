namespace Vantorra.Game.Gameplay;

/// <summary>The curves and the small routines that the board's objects share. All run on game time.</summary>
public static class BoardMotion
{
    public static float OutSine(float t) => Easings.Interpolate(t, EasingFunctions.SINE_EASE_OUT);

    public static float InSine(float t) => Easings.Interpolate(t, EasingFunctions.SINE_EASE_IN);

    /// <summary>A dip, a longer swell and a dip.</summary>
    public static float Wobble(float t) => t switch
    {
        < 0.25f => -MathF.Sin(4 * MathF.PI * t),
        < 0.75f => MathF.Sin(2 * MathF.PI * (t - 0.25f)),
        _ => -MathF.Sin(4 * MathF.PI * (t - 0.75f)),
    };

    /// <summary>Picks one of three strengths by the phase of the <see cref="Wobble"/>.</summary>
    public static float ByPhase(float t, float dip, float swell, float lastDip) => t < 0.25f ? dip : t < 0.75f ? swell : lastDip;

    /// <summary>Poses something once a frame, for a progress that ends at exactly 1.</summary>
    public static IEnumerator Over(float seconds, Action<float> pose)
    {
        for (float t = Time.DeltaTime / seconds; t < 1; t += Time.DeltaTime / seconds)
        {
            pose(t);
            yield return null;
        }

        pose(1);
    }

    public static IEnumerator ShrinkAway(Transform part, float seconds)
    {
        var start = part.LocalScale;
        yield return Over(seconds, t => part.LocalScale = start * OutSine(1 - t));
        part.SceneObject.SetActive(false);
    }

    public static Vector2 ScaleAt(this CurveProfile profile, float t)
    {
        var scale = profile.Evaluate(t);
        return new(scale.X, scale.Y);
    }
}

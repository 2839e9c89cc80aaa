/*
 * Flies one spark from start to end, then hides it and destroys it after a pause. Init starts the
 * flight as a routine that sets position and scale, while OnFrame turns only the pivot, so the
 * rest of the spark does not spin.
 */
namespace Vantorra.Game.Progression;

/// <summary>One spark of XP on its way into the road. It keeps its aim while the list scrolls.</summary>
public sealed class TrophyRoadParticle : Component
{
    // In flights a second.
    const float MinSpeed = 1;
    const float MaxSpeed = 2;

    // In degrees a second.
    const float MinRot = -90;
    const float MaxRot = 90;

    /// <summary>
    /// The largest share by which a spark's path is stretched or shrunk at mid-flight, so that
    /// sparks on the same curve spread out.
    /// </summary>
    const float CurveRandomness = 0.1f;
    const float SecondsToLinger = 1;

    float rotationSpeed;
    bool isKilled;

    public required Transform Pivot { get; init; }

    public required RectTransform ListRect { get; init; }

    public void Init(Vector2 start, Vector2 end, CurveProfile curve)
    {
        Pivot.LocalRotation = Rng.Cosmetic(0, 360);
        rotationSpeed = Rng.Cosmetic(MinRot, MaxRot);
        StartRoutine(Fly(start, end, curve));
    }

    public void Kill()
    {
        if (isKilled)
            return;

        isKilled = true;
        SceneObject.Destroy(SecondsToLinger);
    }

    protected override void OnFrame() => Pivot.LocalRotation += rotationSpeed * Time.DeltaTime;

    IEnumerator Fly(Vector2 start, Vector2 end, CurveProfile curve)
    {
        float curveRand = Rng.Cosmetic(-CurveRandomness, CurveRandomness);
        float speed = Rng.Cosmetic(MinSpeed, MaxSpeed);
        // The list's height at the start. How far it has moved since is added to each position, so
        // a list that scrolls by 50 carries the spark 50 along.
        float yOffsetPosStart = ListRect.Position.Y;
        for (float t = 0; t < 1; t += speed * Time.DeltaTime)
        {
            // Rises from 0 to 1 at mid-flight and falls back, so the random bend vanishes at both
            // ends.
            float swell = MathF.Sin(MathF.PI * t);
            var along = curve.Evaluate(t);
            // float.Lerp does not clamp, so a curve may swing back first: from 100 to 500, a value
            // of -0.25 gives 0.
            var onCurve = new Vector2(float.Lerp(start.X, end.X, along.X), float.Lerp(start.Y, end.Y, along.Y));
            // Doubled and clamped, the spark is at full size from a sixth to five sixths of the
            // flight.
            Transform.LocalScale = new Vector2(Maths.Clamp01(2 * swell));
            Transform.Position = onCurve * (1 + curveRand * swell) + new Vector2(0, ListRect.Position.Y - yOffsetPosStart);
            yield return null;
        }

        Transform.Position = end;
        Transform.LocalScale = Vector2.Zero;
        Kill();
    }
}

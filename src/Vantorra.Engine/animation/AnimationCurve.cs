using System.Collections.Immutable;

namespace Vantorra.Engine;

/// <summary>
/// A value over time, cubic between its keys and level before the first and after the last.
/// Content writes one as its points, [[0, 0], [0.7, 1.2], [1, 1]], which are joined as by <see cref="Smooth"/>.
/// </summary>
public sealed class AnimationCurve(params IEnumerable<Keyframe> keys)
{
    public ImmutableArray<Keyframe> Keys { get; } = [.. keys.OrderBy(key => key.Time)];

    public static AnimationCurve Constant(float value) => new(new Keyframe(0, value));

    /// <summary>Straight lines between (time, value) points.</summary>
    public static AnimationCurve Linear(params IEnumerable<Vector2> points) => Through(points, static (before, after) => (before, after));

    /// <summary>A rounded line through (time, value) points that never overshoots them. Two points give a straight line.</summary>
    public static AnimationCurve Smooth(params IEnumerable<Vector2> points) => Through(points, static (before, after) =>
    {
        float slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return (slope, slope);
    });

    /// <summary>From (0, 0) to (1, 1), at rest at both ends.</summary>
    public static AnimationCurve EaseInOut() => new(new Keyframe(0, 0), new Keyframe(1, 1));

    /// <summary>A curve without keys is 0 everywhere.</summary>
    public float Evaluate(float time)
    {
        if (Keys.IsEmpty)
            return 0;
        if (time <= Keys[0].Time)
            return Keys[0].Value;

        for (int i = 1; i < Keys.Length; i++)
        {
            if (time < Keys[i].Time)
                return Between(Keys[i - 1], Keys[i], time);
        }

        return Keys[^1].Value;
    }

    static float Between(Keyframe from, Keyframe to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rise = to.Value - from.Value;
        float bend = (1 - t) * (from.OutSlope * span - rise) - t * (to.InSlope * span - rise);
        return from.Value + rise * t + t * (1 - t) * bend;
    }

    static AnimationCurve Through(IEnumerable<Vector2> unsorted, Func<float, float, (float In, float Out)> slopesAtPoint)
    {
        Vector2[] points = [.. unsorted.OrderBy(point => point.X)];
        return new AnimationCurve(points.Select((point, i) =>
        {
            var slopes = points.Length < 2 ? default : slopesAtPoint(SlopeOf(i - 1), SlopeOf(i));
            return new Keyframe(point.X, point.Y, slopes.In, slopes.Out);
        }));

        float SlopeOf(int segment)
        {
            segment = Math.Clamp(segment, 0, points.Length - 2);
            var step = points[segment + 1] - points[segment];
            return step.X == 0 ? 0 : step.Y / step.X;
        }
    }
}

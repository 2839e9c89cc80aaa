/*
 * Builds a smooth curve from paired X and Y lists and evaluates it in both directions. The inverse
 * swaps time and value of the curve's keys; it is made on first use and kept until GenerateCurve
 * drops it.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>A designer's curve that carries straight on past its last point, and can be read backwards.</summary>
public sealed class BalancingCurve
{
    public const string LOG_EMITTER_ID = "BalancingCurve";

    public AnimationCurve curve = new();

    AnimationCurve? invertedCurve;

    public List<float> XValues { get; private set; } = [];

    public List<float> YValues { get; private set; } = [];

    public void GenerateCurve()
    {
        curve = AnimationCurve.Smooth(XValues.Zip(YValues, (x, y) => new Vector2(x, y)));
        invertedCurve = null;
    }

    public float EvaluateCurve(float value) => Evaluate(curve, value);

    /// <summary>The whole part of the time at which the curve has this value.</summary>
    public float EvaluateInvertedCurve(float value)
    {
        invertedCurve ??= AnimationCurve.Smooth(curve.Keys.Select(key => new Vector2(key.Value, key.Time)));
        float time = Evaluate(invertedCurve, value);
        // A result that is infinite or not a number becomes int.MinValue, so callers must expect
        // that value.
        return float.IsFinite(time) ? MathF.Truncate(time) : int.MinValue;
    }

    public void SetCurvesCheat(List<float> xValues, List<float> yValues)
    {
        (XValues, YValues) = (xValues, yValues);
        GenerateCurve();
    }

    public void SetValuesFromCurve()
    {
        XValues = [.. curve.Keys.Select(key => key.Time)];
        YValues = [.. curve.Keys.Select(key => key.Value)];
    }

    /// <summary>
    /// Past the last key it goes on by the rise over the final unit of time: with 18 at 9 and 20 at
    /// 10, time 13 gives 20 + 3 * 2 = 26.
    /// </summary>
    static float Evaluate(AnimationCurve line, float time) => line.Keys is [.., var last] && time >= last.Time
        ? last.Value + (time - last.Time) * (last.Value - line.Evaluate(last.Time - 1))
        : line.Evaluate(time);
}

namespace Vantorra.Game.Core;

/// <summary>A scale over time: one curve for all axes, or one for each.</summary>
public sealed class CurveProfile
{
    public bool uniformScale;
    public AnimationCurve curve = AnimationCurve.Constant(1);
    public AnimationCurve curveX = AnimationCurve.Constant(1);
    public AnimationCurve curveY = AnimationCurve.Constant(1);
    public AnimationCurve curveZ = AnimationCurve.Constant(1);

    public Vector3 Evaluate(float t) =>
        uniformScale ? new Vector3(curve.Evaluate(t)) : new Vector3(curveX.Evaluate(t), curveY.Evaluate(t), curveZ.Evaluate(t));
}

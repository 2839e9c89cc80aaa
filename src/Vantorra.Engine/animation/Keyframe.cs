namespace Vantorra.Engine;

/// <summary>A point of a curve, with the slopes at which the curve arrives there and leaves.</summary>
public readonly record struct Keyframe(float Time, float Value, float InSlope = 0, float OutSlope = 0);

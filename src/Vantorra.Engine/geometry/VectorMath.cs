namespace Vantorra.Engine;

/// <summary>What the framework's vectors lack. Angles are in degrees, counter-clockwise.</summary>
public static class VectorMath
{
    /// <summary>The direction of a vector; of a vanishing one, the zero vector.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }
}

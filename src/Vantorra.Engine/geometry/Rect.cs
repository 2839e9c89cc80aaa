/*
 * Stores a corner and a size, and computes edges, centre and new rectangles from them on demand. A
 * negative size is accepted as given, but Contains is then false for every point, so call
 * Normalized first, which rebuilds the rectangle through Between.
 */
namespace Vantorra.Engine;

/// <summary>An upright rectangle, given by its lower-left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(XMax, YMax);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    /// <summary>The same area with no negative size.</summary>
    public Rect Normalized => Between(Min, Max);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The minimum edges are inside, the maximum edges outside.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    /// <summary>
    /// Strict comparisons, so rectangles that only touch do not overlap: 0 to 2 and 2 to 4 fail at
    /// 2 &lt; 2.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.XMax && other.X < XMax && Y < other.YMax && other.Y < YMax;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Moved(Vector2 offset) => new(Min + offset, Size);

    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Without the floor at zero, disjoint inputs would give a negative size: 0 to 2 against 5
        // to 6 yields 2 - 5 = -3, kept as 0.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The upright box around the transformed rectangle.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Adds the absolute extents of both transformed sides, so a quarter turn makes 4 by 2 into
        // 2 by 4.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), size);
    }

    public override string ToString() => FormattableString.Invariant($"(x:{X}, y:{Y}, width:{Width}, height:{Height})");
}

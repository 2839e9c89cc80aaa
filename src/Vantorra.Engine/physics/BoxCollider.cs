/*
 * Builds one rectangle from size and offset, both multiplied by the object's scale, or no shape
 * when either side is under 0.01.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Vantorra.Engine;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override IEnumerable<Shape> Shapes(Vector2 scale)
    {
        var size = Vector2.Abs(Size * scale);
        return Math.Min(size.X, size.Y) < SmallestSize ? [] : [Box(Offset * scale, size)];
    }
}

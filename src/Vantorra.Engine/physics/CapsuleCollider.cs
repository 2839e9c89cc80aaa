/*
 * Builds an upright or lying capsule from a box and two circles, or a single circle when its sides
 * are nearly equal.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Vantorra.Engine;

/// <summary>A rectangle whose two short sides are half circles.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override IEnumerable<Shape> Shapes(Vector2 scale)
    {
        var size = Vector2.Abs(Size * scale);
        var centre = Offset * scale;
        float thickness = Math.Min(size.X, size.Y);
        var straight = size - new Vector2(thickness);
        if (thickness < SmallestSize)
            return [];
        if (straight.Length() < SmallestSize)
            return [Circle(centre, thickness / 2)];

        // Size (1, 3) gives thickness 1 and straight (0, 2): a 1 by 2 box, with circles of radius
        // 0.5 one unit either side of the centre.
        var middle = size.X > size.Y ? new Vector2(straight.X, thickness) : new Vector2(thickness, straight.Y);
        return [Box(centre, middle), Circle(centre - straight / 2, thickness / 2), Circle(centre + straight / 2, thickness / 2)];
    }
}

/*
 * Builds the collision shape of a convex polygon from its corners, each shifted by Offset and then
 * scaled.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Vantorra.Engine;

/// <summary>A convex polygon of three to eight corners.</summary>
public sealed class PolygonCollider : Collider
{
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, value); } = [];

    private protected override IEnumerable<Shape> Shapes(Vector2 scale)
    {
        var corners = new Vertices(Points.Select(point => ((point + Offset) * scale).ToAether()));
        // Too few corners, or an area below SmallestSize squared, gives no shape. Density is 0
        // because RigidBody sets mass itself.
        return corners.Count < 3 || corners.GetArea() < SmallestSize * SmallestSize ? [] : [new PolygonShape(corners, density: 0)];
    }
}

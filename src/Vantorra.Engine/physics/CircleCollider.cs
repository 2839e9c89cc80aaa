using nkast.Aether.Physics2D.Collision.Shapes;

namespace Vantorra.Engine;

/// <summary>A disc, scaled by the larger of its object's two scales.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override IEnumerable<Shape> Shapes(Vector2 scale)
    {
        float radius = Radius * Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y));
        return radius < SmallestSize ? [] : [Circle(Offset * scale, radius)];
    }
}

/*
 * Reduces a collider to a turned box in world space, to ask for its upright extents and whether a
 * circle meets it.
 */
namespace Vantorra.Workbench;

/// <summary>The turned box around something that the character can hit.</summary>
public readonly record struct Solid(Vector2 Centre, Vector2 HalfSize, float Angle)
{
    /// <summary>
    /// Two corners are enough, since the other two are their opposites.
    /// </summary>
    public float HalfWidth => Math.Max(Math.Abs(HalfSize.Rotated(Angle).X), Math.Abs(HalfSize.Rotated(-Angle).X));

    public float HalfHeight => Math.Max(Math.Abs(HalfSize.Rotated(Angle).Y), Math.Abs(HalfSize.Rotated(-Angle).Y));

    public static Solid Of(Collider collider)
    {
        // A capsule counts as its full box, corners included, and other shapes as a unit square
        // before scaling.
        var size = collider switch
        {
            BoxCollider box => box.Size,
            CapsuleCollider capsule => capsule.Size,
            _ => Vector2.One,
        };
        return new(
            collider.Transform.TransformPoint(collider.Offset),
            size * collider.Transform.WorldScale / 2,
            collider.Transform.Rotation);
    }

    /// <summary>
    /// Turns the place into the box's own axes and measures what sticks out past the half size.
    /// Inside the box that is zero, so any positive radius touches.
    /// </summary>
    public bool Touches(Vector2 place, float radius) =>
        Vector2.Max(Vector2.Abs((place - Centre).Rotated(-Angle)) - HalfSize, Vector2.Zero).Length() < radius;
}

/*
 * Draws the slice as a fan of triangles that meet at the rectangle's centre, with RimPoint giving
 * the two outer corners of each.
 */
namespace Vantorra.Game.UI;

/// <summary>A slice of the ellipse that fits its rectangle, from straight up, clockwise.</summary>
public sealed class SimpleImage : Graphic
{
    public int divisions = 20;

    /// <summary>In degrees.</summary>
    public float maxAngle = 40;

    Vertex[] vertices = [];
    int[] indices = [];

    protected override void Draw(Painter painter, Rect rect)
    {
        if (divisions <= 0)
            return;

        // The arrays are drawn whole, so their length must match exactly. Triangles share no
        // vertices, which makes the indices a plain count from 0.
        if (vertices.Length != divisions * 3)
        {
            vertices = new Vertex[divisions * 3];
            indices = [.. Enumerable.Range(0, vertices.Length)];
        }

        for (int i = 0; i < divisions; i++)
        {
            vertices[3 * i] = new Vertex(rect.Center, Tint, Anchor.Center);
            vertices[3 * i + 1] = RimPoint(rect, i);
            vertices[3 * i + 2] = RimPoint(rect, i + 1);
        }

        painter.Triangles(vertices, indices);
    }

    Vertex RimPoint(Rect rect, int division)
    {
        // With 20 divisions of 40 degrees, division 5 lies 10 degrees clockwise from the top.
        var direction = Vector2.UnitY.Rotated(-maxAngle * division / divisions);
        return new Vertex(rect.Center + rect.Size / 2 * direction, Tint, direction);
    }
}

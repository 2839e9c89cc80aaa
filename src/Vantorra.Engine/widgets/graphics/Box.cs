namespace Vantorra.Engine;

/// <summary>A box with round corners: flat or blended, with an optional outline, lip and shadow.</summary>
public sealed class Box : Graphic
{
    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float Round = float.MaxValue;

    const float LipShade = 0.32f;

    public float Radius { get; set; }

    /// <summary>Multiplied with the colour.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>The outline lies inside the rectangle.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The height of a darker band along the bottom, which makes the box look raised.</summary>
    public float Lip { get; set; }

    /// <summary>How far the shadow falls below the box.</summary>
    public float ShadowDrop { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.25f);

    /// <summary>The face's colours at its top and at its bottom.</summary>
    internal (Color Top, Color Bottom) Faces => Gradient is { } blend ? (Tint * blend.From, Tint * blend.To) : (Tint, Tint);

    protected override void Draw(Painter painter, Rect rect)
    {
        var tint = Tint;
        float radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (ShadowDrop != 0)
            DrawBand(painter, rect.Moved(new Vector2(0, -ShadowDrop)), ShadowDrop, ShadowColor, radius);

        // Half under the outline, so that no seam shows between them.
        var face = rect.Grown(-OutlineWidth / 2);
        float faceRadius = Math.Max(0, radius - OutlineWidth / 2);
        if (Lip > 0)
        {
            float lip = Lip + OutlineWidth / 2;
            DrawBand(painter, face, lip, (tint * (Gradient?.To ?? Color.White)).Darker(LipShade), faceRadius);
            face = face with { Y = face.Y + lip, Height = face.Height - lip };
        }

        if (Gradient is { } blend)
            painter.FillGradient(face, tint * blend.From, tint * blend.To, faceRadius, blend.Horizontal);
        else
            painter.Fill(face, tint, faceRadius);
        if (OutlineWidth > 0)
            painter.Outline(rect, OutlineColor, OutlineWidth, radius);
    }

    /// <summary>Only the bottom of a shadow or a lip is ever seen, so only that is filled.</summary>
    static void DrawBand(Painter painter, Rect rect, float height, Color color, float radius) =>
        painter.Fill(rect with { Height = Math.Min(rect.Height, height + 2 * radius) }, color, radius);
}

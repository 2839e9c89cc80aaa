namespace Vantorra.Game.Progression;

/// <summary>A sprite's shape, grown all round: an outline for whatever is drawn over it.</summary>
public sealed class SpriteOutline : Graphic
{
    const int Directions = 8;

    public Sprite? Sprite { get; set; }

    public required float Width { get; init; }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Sprite == null)
            return;
        for (int i = 0; i < Directions; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Directions);
            painter.Sprite(Sprite, rect.Moved(new Vector2(cos, sin) * Width), Tint, Look.Silhouette);
        }
    }
}

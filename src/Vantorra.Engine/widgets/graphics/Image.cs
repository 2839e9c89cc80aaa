namespace Vantorra.Engine;

/// <summary>A sprite in an interface element. Without a sprite it draws nothing.</summary>
public sealed class Image : Graphic, ISpriteHolder
{
    static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>Sprite pixels to one unit, for the border of a sliced image and the tiles of a tiled one.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1;

    /// <summary>Multiplied with the sprite, unless that is sliced or tiled.</summary>
    public Gradient? Gradient { get; set; }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Sprite == null)
            return;

        var look = Material?.Look ?? Look.Normal;
        if (Mode == ImageMode.Fit)
            rect = Rect.Around(rect.Center, Sprite.PixelSize * Math.Min(rect.Width / Sprite.PixelSize.X, rect.Height / Sprite.PixelSize.Y));

        if (Mode == ImageMode.Sliced)
            painter.SlicedSprite(Sprite, rect, 1 / PixelsPerUnitMultiplier, Tint, look);
        else if (Mode == ImageMode.Tiled)
            painter.TiledSprite(Sprite, rect, Sprite.PixelSize / PixelsPerUnitMultiplier, Tint, look);
        else if (Gradient is { } blend)
            DrawBlended(painter, rect, Tint * blend.From, Tint * blend.To, blend.Horizontal);
        else
            painter.Sprite(Sprite, rect, Tint, look);
    }

    void DrawBlended(Painter painter, Rect rect, Color from, Color to, bool horizontal) => painter.Triangles(
        [
            new Vertex(rect.Min, horizontal ? from : to, Anchor.BottomLeft),
            new Vertex(rect.PointAt(Anchor.TopLeft), from, Anchor.TopLeft),
            new Vertex(rect.Max, horizontal ? to : from, Anchor.TopRight),
            new Vertex(rect.PointAt(Anchor.BottomRight), to, Anchor.BottomRight),
        ],
        QuadIndices,
        Sprite);
}

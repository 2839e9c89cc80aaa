/*
 * Places the sprite's box around the object's origin and picks the painter call that fills it:
 * sliced, tiled or plain.
 */
namespace Vantorra.Engine;

/// <summary>Draws a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer, ISpriteHolder
{
    Vector2? size;

    public Sprite? Sprite { get; set; }

    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>In local units; the sprite's own size until it is set.</summary>
    public Vector2 Size { get => size ?? Sprite?.Size ?? Vector2.Zero; set => size = value; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    protected internal override Rect DrawnArea
    {
        get
        {
            if (Sprite == null)
                return default;

            // A flip makes the size negative, which mirrors the box about the pivot. At width 2
            // and pivot 0.25 it runs from -0.5 to 1.5; flipped, from 0.5 to -1.5.
            var mirrored = Size * new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
            return new Rect(-mirrored * Sprite.Pivot, mirrored);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var sprite = Sprite!;
        if (DrawMode == SpriteDrawMode.Sliced)
            painter.SlicedSprite(sprite, DrawnArea, 1 / sprite.PixelsPerUnit, Tint, Look);
        else if (DrawMode == SpriteDrawMode.Tiled)
            painter.TiledSprite(sprite, DrawnArea, sprite.Size, Tint, Look);
        else if (Material?.Repeats is > 0 and not 1 and float repeats)
            painter.TiledSprite(sprite, DrawnArea, Size with { Y = Size.Y / repeats }, Tint, Look);
        else
            painter.Sprite(sprite, DrawnArea, Tint, Look);
    }
}

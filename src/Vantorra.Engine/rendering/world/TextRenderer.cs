/*
 * Draws a text block in world units: its pixels are divided by PixelsPerUnit, so at 100 a block
 * 250 pixels wide spans 2.5 units.
 */
namespace Vantorra.Engine;

/// <summary>Text in the world, centred on its object.</summary>
public sealed class TextRenderer : Renderer
{
    readonly TextBlock block = new();

    public string Text { get => block.Text; set => block.Text = value; }

    /// <summary>Its size is in pixels, like a sprite's.</summary>
    public TextFormat Format { get => block.Format; set => block.Format = value; }

    public TextEffect? Effect { get; set; }

    public float PixelsPerUnit { get; set; } = 100;

    protected internal override Matrix3x2 DrawingSpace => Matrix3x2.CreateScale(1 / PixelsPerUnit) * Transform.WorldMatrix;

    /// <summary>
    /// Empty text gives a zero-sized area, which WorldRenderers leaves undrawn. Otherwise the
    /// margin counts both for culling and for the painter.
    /// </summary>
    protected internal override Rect DrawnArea =>
        Text.Length == 0 ? default : Rect.Around(Vector2.Zero, block.Measure()).Grown(Format.Size / 4);

    protected internal override void Draw(Painter painter) => painter.Text(block, DrawnArea, Tint, Effect);
}

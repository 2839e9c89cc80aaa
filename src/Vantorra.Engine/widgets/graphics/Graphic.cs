namespace Vantorra.Engine;

/// <summary>Something drawn in an interface element's rectangle. Derive from it to draw shapes or triangles of your own.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    /// <summary>On, the graphic stops the pointer from reaching what lies under it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>How much of the graphic shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>The colour times the material's.</summary>
    protected Color Tint => Material == null ? Color : Color * Material.Color;

    protected abstract void Draw(Painter painter, Rect rect);

    internal void Paint(Painter painter, Rect rect)
    {
        if (Color.A <= 0 || !(FillAmount > 0))
            return;

        if (FillAmount < 1)
            ClipToFill(painter, rect);
        Draw(painter, rect);
        if (FillAmount < 1)
            painter.PopClip();
    }

    void ClipToFill(Painter painter, Rect rect)
    {
        if (FillMethod == FillMethod.Clockwise)
        {
            painter.PushSectorClip(rect, FillAmount);
            return;
        }

        painter.PushClip(FillMethod switch
        {
            FillMethod.LeftToRight => rect with { Width = rect.Width * FillAmount },
            FillMethod.BottomToTop => rect with { Height = rect.Height * FillAmount },
            _ => rect with { Y = rect.YMax - rect.Height * FillAmount, Height = rect.Height * FillAmount },
        });
    }
}

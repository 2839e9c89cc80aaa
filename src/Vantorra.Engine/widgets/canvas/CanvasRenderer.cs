namespace Vantorra.Engine;

/// <summary>Draws the canvases, parents below their children. What is hidden or outside its clip is skipped.</summary>
static class CanvasRenderer
{
    // Shadows and outlines reach a little beyond their element.
    const float Overhang = 32;

    /// <param name="ground">An element that hides all that comes before it.</param>
    /// <param name="tellsSky">Whether the <see cref="Surround"/> backdrops that are drawn tint <paramref name="sky"/>.</param>
    public static void Draw(Painter painter, Transform? ground, bool tellsSky, ref BarSky sky)
    {
        foreach (var canvas in Canvas.Shown)
            Draw(painter, canvas.Transform, ElementState.Above(canvas), ref ground, tellsSky, ref sky);
        painter.Opacity = 1;
    }

    static void Draw(
        Painter painter,
        Transform element,
        in ElementState parent,
        ref Transform? groundAhead,
        bool tellsSky,
        ref BarSky sky)
    {
        if (parent.Enter(element) is not { Alpha: > 0 } state || state.Matrix.GetDeterminant() == 0)
            return;

        if (element == groundAhead)
            groundAhead = null;

        bool isInView = groundAhead == null && state.Bounds.Grown(Overhang).Overlaps(state.Clip);
        Clip? clip = null;
        foreach (var component in element.SceneObject.Components)
        {
            if (component is Clip { Enabled: true } found)
                clip = found;
            if (tellsSky && isInView && component is Surround { Enabled: true } surround)
                sky = surround.Over(sky, Math.Min(1, state.Alpha));
            if (!isInView || component is not Graphic { Enabled: true } graphic)
                continue;

            painter.Matrix = state.Matrix;
            painter.Opacity = Math.Min(1, state.Alpha);
            graphic.Paint(painter, state.Rect.Normalized);
        }

        if (clip != null)
        {
            state = state.Clipped();
            if (state.Clip.Width <= 0 || state.Clip.Height <= 0)
                return;
            painter.Matrix = state.Matrix;
            painter.PushClip(state.Rect, clip.Radius);
        }

        foreach (var child in element.Children)
            Draw(painter, child, state, ref groundAhead, tellsSky, ref sky);
        if (clip != null)
            painter.PopClip();
    }
}

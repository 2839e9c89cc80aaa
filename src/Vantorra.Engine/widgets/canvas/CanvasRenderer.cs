namespace Vantorra.Engine;

/// <summary>Draws the canvases, parents below their children. What is hidden or outside its clip is skipped.</summary>
static class CanvasRenderer
{
    // Shadows and outlines reach a little beyond their element.
    const float Overhang = 32;

    /// <param name="ground">An element that hides all that comes before it.</param>
    public static void Draw(Painter painter, Transform? ground)
    {
        foreach (var canvas in Canvas.Shown)
            Draw(painter, canvas.Transform, ElementState.Above(canvas), ref ground, false);
        painter.Opacity = 1;
    }

    /// <param name="isSurround">Whether it lies in a <see cref="Surround"/>, whose drawing the bars beside the view echo.</param>
    static void Draw(Painter painter, Transform element, in ElementState parent, ref Transform? groundAhead, bool isSurround)
    {
        if (parent.Enter(element) is not { Alpha: > 0 } state || state.Matrix.GetDeterminant() == 0)
            return;

        if (element == groundAhead)
            groundAhead = null;
        isSurround = painter.IsEchoing && (isSurround || element.SceneObject.Get<Surround>() is { Enabled: true });

        bool isInView = groundAhead == null && state.Bounds.Grown(Overhang).Overlaps(state.Clip);
        Clip? clip = null;
        foreach (var component in element.SceneObject.Components)
        {
            if (component is Clip { Enabled: true } found)
                clip = found;
            if (!isInView || component is not Graphic { Enabled: true } graphic)
                continue;

            painter.Matrix = state.Matrix;
            painter.Opacity = Math.Min(1, state.Alpha);
            graphic.Paint(painter, state.Rect.Normalized);
            if (isSurround)
            {
                painter.Swap();
                graphic.Paint(painter, state.Rect.Normalized);
                painter.Swap();
            }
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
            Draw(painter, child, state, ref groundAhead, isSurround);
        if (clip != null)
            painter.PopClip();
    }
}

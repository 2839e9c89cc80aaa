namespace Vantorra.Engine;

/// <summary>An element as its ancestors leave it: where it is, how visible, and within which clip.</summary>
readonly record struct ElementState(Matrix3x2 Matrix, Rect Rect, Rect Clip, float Alpha, bool TakesPointer)
{
    public static ElementState Above(Canvas canvas) => new(
        canvas.Transform.Parent?.WorldMatrix ?? Matrix3x2.Identity,
        (canvas.Transform.Parent as RectTransform)?.Rect ?? default,
        new Rect(Vector2.Zero, Screen.Size),
        1,
        true);

    public Rect Bounds => Rect.Transformed(Matrix);

    /// <summary>The state of a child; null when it is switched off, unless it is asked where it stood while it was on.</summary>
    public ElementState? Enter(Transform child, bool evenIfOff = false)
    {
        if (!evenIfOff && !child.SceneObject.ActiveInHierarchy)
            return null;

        var (alpha, takesPointer) = (Alpha, TakesPointer);
        foreach (var component in child.SceneObject.Components)
        {
            if (component is Canvas { Enabled: false })
                return null;
            if (component is CanvasGroup { Enabled: true } group)
                (alpha, takesPointer) = (alpha * group.Alpha, takesPointer && group.BlocksPointer);
        }

        return child is RectTransform element
            ? new ElementState(
                element.MatrixAt(element.PositionIn(Rect)) * Matrix,
                element.RectOfSize(element.SizeIn(Rect)),
                Clip,
                alpha,
                takesPointer)
            : new ElementState(child.LocalMatrix * Matrix, default, Clip, alpha, takesPointer);
    }

    public ElementState Clipped() => this with { Clip = Clip.Intersection(Bounds) };

    public bool Contains(Vector2 point) =>
        Clip.Contains(point) && Matrix3x2.Invert(Matrix, out var inverse) && Rect.Normalized.Contains(Vector2.Transform(point, inverse));
}

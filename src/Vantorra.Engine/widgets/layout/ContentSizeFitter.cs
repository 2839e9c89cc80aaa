namespace Vantorra.Engine;

/// <summary>Gives an element the preferred size of its label or layout group.</summary>
public sealed class ContentSizeFitter : Component
{
    public bool Width { get; set; }

    public bool Height { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    internal void Fit()
    {
        if (Get<IHasPreferredSize>() is not { } content)
            return;

        var rect = RectTransform;
        if (Width)
            rect.Size = rect.Size with { X = Math.Min(content.PreferredWidth, MaxWidth) };
        if (Height)
            rect.Size = rect.Size with { Y = content.PreferredHeight };
    }
}

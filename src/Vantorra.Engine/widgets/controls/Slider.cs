namespace Vantorra.Engine;

/// <summary>A number between two limits, chosen along the element's width.</summary>
public sealed class Slider : Control, IDragHandler
{
    float current;

    /// <summary>Raised by the pointer and by <see cref="Value"/> alike, when the value changes.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the left to the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Anchored at the value.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetWithoutNotify(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    public float NormalizedValue
    {
        get => Span == 0 ? 0 : Maths.Clamp01((float)(((double)Value - Min) / Span));
        set => Value = (float)(Min + Span * Maths.Clamp01(value));
    }

    /// <summary>Two floats can lie further apart than a float can say.</summary>
    double Span => (double)Max - Min;

    public void SetWithoutNotify(float value) => current = Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));

    public override void OnPointerClick(Vector2 point) => Drag(point);

    public bool AcceptsDrag(Axis axis) => axis == Axis.Horizontal && IsInteractable;

    public void BeginDrag(Vector2 point) { }

    public void Drag(Vector2 point)
    {
        var track = RectTransform.WorldRect;
        NormalizedValue = Maths.InverseLerp(track.X, track.XMax, point.X);
    }

    public void EndDrag() { }

    protected override void OnLateFrame()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = NormalizedValue };
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(NormalizedValue, 0.5f);
    }
}

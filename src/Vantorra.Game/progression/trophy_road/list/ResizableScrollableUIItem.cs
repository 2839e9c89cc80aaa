namespace Vantorra.Game.Progression;

/// <summary>A cell that takes a height of its own whenever it is shown.</summary>
public sealed class ResizableScrollableUIItem : ScrollableUIItem
{
    public int PreferedHeight { get; init; } = 200;

    public override void Init(int index) => RectTransform.SizeDelta = RectTransform.SizeDelta with { Y = PreferedHeight };
}

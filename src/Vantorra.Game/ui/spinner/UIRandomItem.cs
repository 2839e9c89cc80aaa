namespace Vantorra.Game.UI;

/// <summary>One card's place on a spinner's strip. It has an instance only while it is near the window.</summary>
public sealed class UIRandomItem(RectTransform template, Vector2 pos)
{
    public readonly RectTransform template = template;
    public readonly Vector2 pos = pos;
    public RectTransform? instance;

    public float Width => template.Size.X;
}

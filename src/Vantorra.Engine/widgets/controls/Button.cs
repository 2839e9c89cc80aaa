namespace Vantorra.Engine;

/// <summary>A control that reports clicks.</summary>
public class Button : Control
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    public override void OnPointerClick(Vector2 point) => Clicked?.Invoke();
}

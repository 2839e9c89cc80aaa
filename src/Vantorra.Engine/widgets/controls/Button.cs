namespace Vantorra.Engine;

/// <summary>A control that reports clicks.</summary>
public class Button : Control
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    /// <summary>What follows is another action, so the button is deaf for a moment (see <see cref="Control.Renew"/>).</summary>
    public void RemoveAllListeners()
    {
        Clicked = null;
        Renew();
    }

    public override void OnPointerClick(Vector2 point) => Clicked?.Invoke();
}

namespace Vantorra.Game.UI;

/// <summary>Turns its object steadily, also while the game is paused.</summary>
public sealed class UIRotatorCustom : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float rotationSpeed = 180;

    protected override void OnFrame() => Transform.LocalRotation = (Transform.LocalRotation + rotationSpeed * Time.UnscaledDeltaTime) % 360;
}

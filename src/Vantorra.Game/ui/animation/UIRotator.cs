namespace Vantorra.Game.UI;

/// <summary>Turns its object steadily, on game time.</summary>
public sealed class UIRotator : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float rotationSpeed = 180;

    protected override void OnFrame() => Transform.LocalRotation = (Transform.LocalRotation + rotationSpeed * Time.DeltaTime) % 360;
}

// A namespace of its own, since the interface has a rotator of this name that runs on game time.
namespace Vantorra.Game.Ads.Tools;

/// <summary>Turns its object steadily, also while the game is paused.</summary>
public sealed class UIRotator : Component
{
    /// <summary>Degrees a second about each axis. On a flat screen only z shows.</summary>
    public System.Numerics.Vector3 rotationSpeed = new(0, 0, 180);

    protected override void OnFrame() =>
        Transform.LocalRotation = (Transform.LocalRotation + rotationSpeed.Z * Time.UnscaledDeltaTime) % 360;
}

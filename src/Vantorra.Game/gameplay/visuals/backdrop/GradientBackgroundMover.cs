namespace Vantorra.Game.Gameplay;

/// <summary>Keeps the background in front of the camera.</summary>
public sealed class GradientBackgroundMover : Component
{
    const int AfterTheCamera = 10_000;

    public required Transform cameraTransform;
    public required Transform bgTransform;
    public Vector2 diff;

    public override int ExecutionOrder => AfterTheCamera;

    // Any earlier, and the background would trail the camera by a frame.
    protected override void OnLateFrame() => bgTransform.Position = cameraTransform.Position + diff;
}

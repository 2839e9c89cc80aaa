/*
 * Spawns the swinging figure when the page opens and then moves it every frame to the world point
 * under zorePoint, whose position is read as a screen point, so it stays put on the page. Opening
 * again replaces the figure, and disabling the component destroys it.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Hangs the swinging figure from a point of a page.</summary>
public sealed class BalancingPlayerManager : Component
{
    public Transform zorePoint = null!;
    public Template balancingTemplate = PlayerTemplates.HomeFigure;

    SceneObject? balancing;

    Vector2 zorePos => CameraRig.Instance.Camera.ScreenToWorldPoint(zorePoint.Position);

    public void OnPageOpen()
    {
        CameraRig.Instance.ForwardFocus.Enabled = false;
        balancing?.Destroy();
        balancing = SceneObject.Instantiate(balancingTemplate, position: zorePos);
    }

    protected override void OnCreated()
    {
        if (PlayerCameraController.camera is not { } camera)
            return;

        camera.OrthographicSize = PlayerCameraController.initialCameraZoom;
        CameraRig.Instance.MoveInstantly(Vector2.Zero);
    }

    protected override void OnFrame() => balancing?.Transform.Position = zorePos;

    protected override void OnDisabled()
    {
        balancing?.Destroy();
        // Cleared so that OnFrame does not move a destroyed figure.
        balancing = null;
    }
}

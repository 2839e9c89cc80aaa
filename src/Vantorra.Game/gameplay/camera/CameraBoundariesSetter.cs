/*
 * Writes the limits, zoom and background scale that the shared CameraRig and its camera use.
 * SetCameraBoundaries takes the sides from the scene's markers and the height from its argument,
 * while ResetCameraBoundaries returns to fixed sides and the two boundary fields.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Confines the camera to the level between its two markers, or to the home framing.</summary>
public sealed class CameraBoundariesSetter : Component
{
    public const string startName = "StartCamera";
    public const string endName = "EndCamera";

    const float HomeHalfWidth = 5;
    const float BackgroundHeight = 10;

    public float topBoundary = 5;
    public float botBoundary = -5;
    public Transform? BackGroundObject;

    public NumericBoundaries bounds => CameraRig.Instance.Boundaries;

    public void SetCameraBoundaries(float zoomHeight)
    {
        var camera = CameraRig.Instance.Camera;
        // A missing marker falls back to the home framing's side, -5 or 5.
        bounds.Left = Scene.Find(startName)?.Transform.Position.X ?? -HomeHalfWidth;
        bounds.Right = Scene.Find(endName)?.Transform.Position.X ?? HomeHalfWidth;
        (bounds.Bottom, bounds.Top) = (-zoomHeight / 2, zoomHeight / 2);
        // Logs the size before the next line replaces it.
        Log.Info(FormattableString.Invariant($"Orthographic size: {camera.OrthographicSize}"));
        camera.OrthographicSize = zoomHeight / 2;
        // The picture fills a height of 10 at scale 1, so a zoom height of 15 scales it by 1.5.
        BackGroundObject?.LocalScale = new(zoomHeight / BackgroundHeight);
    }

    public void ResetCameraBoundaries()
    {
        (bounds.Left, bounds.Right) = (-HomeHalfWidth, HomeHalfWidth);
        (bounds.Bottom, bounds.Top) = (botBoundary, topBoundary);
        CameraRig.Instance.Camera.OrthographicSize = (topBoundary - botBoundary) / 2;
        BackGroundObject?.LocalScale = Vector2.One;
    }
}

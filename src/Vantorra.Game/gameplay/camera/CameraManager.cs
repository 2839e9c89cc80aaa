/*
 * Measures the camera's view and fits three trigger boxes just outside its bottom, left and right
 * edges. SetupCamera stores the view's size first, because PlaceBorder reads it for both scale and
 * position. A later zoom changes neither until SetupCamera runs again.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Places the invisible borders that travel with the camera; the character leaves play through them.</summary>
public sealed class CameraManager : Component
{
    public const string BorderPrefix = "CameraLimits";
    public const string BottomBorder = BorderPrefix + "Bottom";
    public const string LeftBorder = BorderPrefix + "Left";
    public const string RightBorder = BorderPrefix + "Right";

    const float ColliderOffset = 0.6f;

    static readonly AppLocal<Vector2> cameraSize = new();

    public Camera camera = null!;
    public CameraBoundariesSetter cameraBoundariesSetter = null!;
    public float percentageBorderMargin = 0.05f;

    /// <summary>The view's width and height in world units when the scene was set up.</summary>
    public static Vector2 _cameraSize => cameraSize.Value;

    public void SetupCamera()
    {
        // The orthographic size is half the view's height: size 5 with aspect 0.5 gives 5 by 10.
        cameraSize.Value = new Vector2(camera.Aspect, 1) * 2 * camera.OrthographicSize;
        PlaceBorder(BottomBorder, BorderPosition.Bot);
        PlaceBorder(LeftBorder, BorderPosition.Left);
        PlaceBorder(RightBorder, BorderPosition.Right);
    }

    void PlaceBorder(string name, BorderPosition side)
    {
        // The border must already be a child of the camera under this name.
        var border = camera.Transform.FindChild(name)!;
        var box = border.SceneObject.Require<BoxCollider>();
        var outwards = side switch
        {
            BorderPosition.Top => Vector2.UnitY,
            BorderPosition.Bot => -Vector2.UnitY,
            BorderPosition.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };

        // The bottom box is stretched to the view's width, the side boxes to its height.
        border.LocalScale = new(outwards.X == 0 ? _cameraSize.X / box.Size.X : _cameraSize.Y / box.Size.Y);
        box.Offset = outwards * ColliderOffset;
        // At height 10 and margin 0.05, the bottom border lies 5.25 below the camera's centre.
        border.Position = camera.Transform.Position + outwards * _cameraSize / 2 * (1 + percentageBorderMargin);
    }
}

namespace Vantorra.Game.Gameplay;

/// <summary>The game's one camera, with its rig and borders.</summary>
public static class CameraTemplate
{
    /// <summary>
    /// How far inside the view's edges the centre of the lantern held stays: most of the way to showing it whole, which would
    /// be 0.33. Any more, and a wide rope's lantern is lost more often, since the character wins where both cannot be kept.
    /// </summary>
    const float HeldTargetRoom = 0.23f;

    public static SceneObject Build(out CameraManager manager)
    {
        var camera = new Camera { OrthographicSize = PlayerCameraController.initialCameraZoom };
        var rig = new CameraRig
        {
            Smoothness = 0.06f,
            ForwardFocus = { LeftFocus = 0.68f, RightFocus = 0.68f, TransitionSmoothness = 0.5f, TurningDistance = 7, FullFocusSpeed = 4 },
            Framing = { Margin = HeldTargetRoom },
        };
        var boundaries = new CameraBoundariesSetter();
        manager = new CameraManager { camera = camera, cameraBoundariesSetter = boundaries };
        return new SceneObject("Main Camera", camera, rig, boundaries, manager)
            .Holding(Border(CameraManager.BottomBorder), Border(CameraManager.LeftBorder), Border(CameraManager.RightBorder));
    }

    static SceneObject Border(string name) => new(name, new BoxCollider { IsTrigger = true });
}

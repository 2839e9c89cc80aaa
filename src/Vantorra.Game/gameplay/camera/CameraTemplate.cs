namespace Vantorra.Game.Gameplay;

/// <summary>The game's one camera, with its rig and borders.</summary>
public static class CameraTemplate
{
    /// <summary>
    /// How far inside the view's edges the centre of the lantern held stays: half the width of the widest, so that it
    /// shows whole as the character lets go. A rope wider than the view less this and the character's own room cannot show
    /// both; there the character wins.
    /// </summary>
    const float HeldTargetRoom = TargetTemplate.HeldHalfWidth;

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

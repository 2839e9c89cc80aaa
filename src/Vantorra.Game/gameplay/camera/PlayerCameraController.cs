namespace Vantorra.Game.Gameplay;

/// <summary>
/// Makes the camera follow the character and keep in view what it hangs from, and closes in on it at the finish.
/// </summary>
public sealed class PlayerCameraController : Component
{
    public const float initialCameraZoom = 5;

    const float ZoomSeconds = 0.5f;
    const float ZoomSmoothness = 0.25f;
    const float ZoomHeadroom = 10;

    /// <summary>How long the view takes to ease over to a target taken, and back to looking ahead once it is let go.</summary>
    const float HoldFramingSeconds = 0.08f;
    const float ReleaseFramingSeconds = 0.3f;

    static readonly AppLocal<Shared> shared = new(() => new Shared());

    /// <summary>Missing until the first character is created.</summary>
    public static Camera? camera => shared.Value.Camera;

    public static ForwardFocus forwardFocus => CameraRig.Instance.ForwardFocus;

    public static float cameraZoomOnEndGame { get => shared.Value.EndZoom; set => shared.Value.EndZoom = value; }

    public static float initialBoundary => shared.Value.Boundary;

    public static float initialForwardFocus => shared.Value.Focus;

    public static float initialForwardFocusSmoothness => shared.Value.FocusSmoothness;

    static CameraBoundariesSetter Setter => GameManager.Instance.cameraManager.cameraBoundariesSetter;

    PlayerZoreController Rope => field ??= SceneObject.Require<PlayerZoreController>();

    bool isFollowing;
    Transform? framed;

    /// <summary>Late, after this frame's press took its target, and before the rig moves the camera for the frame.</summary>
    public override int ExecutionOrder => -600;

    /// <summary>Undoes the last finish's zoom and focus.</summary>
    public static void RestorePlayFraming()
    {
        if (camera == null)
            return;

        camera.OrthographicSize = initialCameraZoom;
        SetFocus(initialForwardFocus, initialForwardFocusSmoothness);
    }

    public void ZoomOnPlayer()
    {
        if (!CameraRig.Instance.Follows(Transform))
            CameraRig.Instance.AddTarget(Transform);
        SetFocus(0, ZoomSmoothness);
        this.CountWhileAlive(
            initialCameraZoom,
            cameraZoomOnEndGame,
            ZoomSeconds,
            size => camera!.OrthographicSize = size,
            EasingFunctions.SINE_EASE_IN_OUT);
        this.CountWhileAlive(
            0,
            ZoomHeadroom,
            ZoomSeconds,
            room => (Setter.bounds.Bottom, Setter.bounds.Top) = (Setter.botBoundary - room, Setter.topBoundary + room));
    }

    protected override void OnCreated()
    {
        if (camera == null)
            CaptureSceneSettings();
        if (GameManager.Instance.modeManager.CurrentGameModeType == GameModeType.Pachinko)
            return;

        CameraRig.Instance.AddTarget(Transform);
        SetFocus(initialForwardFocus, initialForwardFocusSmoothness);
        (Setter.botBoundary, Setter.topBoundary) = (-initialBoundary, initialBoundary);
        isFollowing = true;
    }

    /// <summary>While the character hangs on a target, the view keeps that target in sight as well as the character.</summary>
    protected override void OnLateFrame()
    {
        if (!isFollowing)
            return;

        var framing = CameraRig.Instance.Framing;
        var hooked = Rope.hookedTarget.IsAlive() ? Rope.hookedTarget.Transform : null;
        // A cut drops what the view kept.
        if (hooked == framed && (hooked == null || framing.Keeps(hooked)))
            return;

        if (framed != null)
            framing.Release(framed, ReleaseFramingSeconds);
        if (hooked != null)
            framing.Keep(hooked, HoldFramingSeconds);
        framed = hooked;
    }

    protected override void OnDestroyed()
    {
        if (framed != null)
            CameraRig.Instance.Framing.Release(framed);
    }

    static void CaptureSceneSettings()
    {
        var settings = shared.Value;
        settings.Camera = CameraRig.Instance.Camera;
        settings.Focus = forwardFocus.LeftFocus;
        settings.FocusSmoothness = forwardFocus.TransitionSmoothness;
        settings.Boundary = Setter.topBoundary;
    }

    static void SetFocus(float focus, float smoothness) =>
        (forwardFocus.LeftFocus, forwardFocus.RightFocus, forwardFocus.TransitionSmoothness) = (focus, focus, smoothness);

    sealed class Shared
    {
        public Camera? Camera;
        public float EndZoom = 2;
        public float Boundary;
        public float Focus = 1;
        public float FocusSmoothness = 0.5f;
    }
}

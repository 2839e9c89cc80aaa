/*
 * Keeps the "SafeArea" child of each canvas inside the part of the screen that is free to use, and
 * announces changes of orientation and resolution. Canvases of one kind register in a shared list
 * when created. The first in that list compares the screen with the last known values each frame;
 * a new safe area is applied to the whole list, while the other two changes raise static events.
 */
namespace Vantorra.Game.UI;

/// <summary>
/// Fits a canvas's child "SafeArea" to the screen's safe area. The first of a kind watches the screen for all of that kind.
/// </summary>
/// <typeparam name="TKind">The deriving class; each has statics of its own.</typeparam>
public abstract class ASafeAreaCanvas<TKind> : Component where TKind : ASafeAreaCanvas<TKind>
{
    public const string ChildName = "SafeArea";

    static readonly AppLocal<State> state = new(() => new State());

    RectTransform? safeAreaTransform;

    public static event Action onOrientationChange
    {
        add => Handlers.Add(ref Shared.OrientationChanged, value);
        remove => Handlers.Remove(ref Shared.OrientationChanged, value);
    }

    public static event Action onResolutionChange
    {
        add => Handlers.Add(ref Shared.ResolutionChanged, value);
        remove => Handlers.Remove(ref Shared.ResolutionChanged, value);
    }

    public static bool isLandscape { get => Shared.IsLandscape; set => Shared.IsLandscape = value; }

    static State Shared => state.Value;

    /// <summary>Without any canvas, the screen's size.</summary>
    public static Vector2 GetCanvasSize() => Shared.Helpers.FirstOrDefault()?.RectTransform.SizeDelta ?? Screen.Size;

    /// <summary>
    /// Takes the first canvas that has a "SafeArea" child, then falls back to the canvas size, and
    /// through that to the screen size.
    /// </summary>
    public static Vector2 GetSafeAreaSize() =>
        Shared.Helpers.Find(helper => helper.safeAreaTransform != null)?.safeAreaTransform!.Size ?? GetCanvasSize();

    public void ApplySafeArea()
    {
        // Anchors are shares of the parent, so pixels are divided by the screen size: a lower
        // inset of 120 on a height of 2400 gives 0.05. Without the child nothing happens.
        safeAreaTransform?.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        safeAreaTransform?.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }

    protected override void OnCreated()
    {
        Shared.Helpers.Add(this);
        safeAreaTransform = Transform.Children.FirstOrDefault(child => child.SceneObject.Name == ChildName) as RectTransform;
    }

    /// <summary>
    /// The shared state starts with the current safe area, so no change would be noticed at the
    /// start; each canvas has to apply it once itself.
    /// </summary>
    protected override void OnFirstFrame() => ApplySafeArea();

    protected override void OnFrame()
    {
        // One watcher is enough, and it keeps an event from being raised once per canvas.
        if (Shared.Helpers[0] != this)
            return;

        if (Screen.Orientation != Shared.LastOrientation)
            OrientationChanged();
        if (Screen.SafeArea != Shared.LastSafeArea)
            SafeAreaChanged();
        if (Screen.Size != Shared.LastResolution)
            ResolutionChanged();
    }

    /// <summary>
    /// If the watcher goes, the next canvas moves to index 0 and takes over.
    /// </summary>
    protected override void OnDestroyed() => Shared.Helpers.Remove(this);

    /// <summary>Told of each change of the screen before it is acted on.</summary>
    protected virtual void OnScreenChange(string what, object before, object now)
    {
    }

    void OrientationChanged()
    {
        OnScreenChange("Orientation", Shared.LastOrientation, Screen.Orientation);
        Shared.LastOrientation = Screen.Orientation;
        // A rotation usually changes the size too. Storing the size here keeps the check later in
        // the same frame from also raising the resolution event.
        Shared.LastResolution = Screen.Size;
        isLandscape = Screen.Orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
        // Raised last, so listeners already read the new isLandscape.
        Shared.OrientationChanged?.Invoke();
    }

    void SafeAreaChanged()
    {
        OnScreenChange("Safe Area", Shared.LastSafeArea, Screen.SafeArea.Size);
        Shared.LastSafeArea = Screen.SafeArea;
        foreach (var helper in Shared.Helpers)
            helper.ApplySafeArea();
    }

    void ResolutionChanged()
    {
        OnScreenChange("Resolution", Shared.LastResolution, (Screen.Width, Screen.Height));
        Shared.LastResolution = Screen.Size;
        // Judged by size alone here; a square screen does not count as landscape.
        isLandscape = Screen.Height < Screen.Width;
        Shared.ResolutionChanged?.Invoke();
    }

    /// <summary>It starts from the screen as it is at the first use.</summary>
    sealed class State
    {
        public readonly List<ASafeAreaCanvas<TKind>> Helpers = [];
        public Action? OrientationChanged;
        public Action? ResolutionChanged;
        public bool IsLandscape;
        public ScreenOrientation LastOrientation = Screen.Orientation;
        public Vector2 LastResolution = Screen.Size;
        public Rect LastSafeArea = Screen.SafeArea;
    }
}

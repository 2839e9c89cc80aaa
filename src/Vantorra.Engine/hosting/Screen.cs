namespace Vantorra.Engine;

/// <summary>The view as the game sees it: screen pixels, y up. A host scales it to whatever size it shows.</summary>
public static class Screen
{
    public const int DesignWidth = 1080;
    public const int DesignHeight = 1920;

    const float TabletAspect = 0.7f;

    static readonly AppLocal<Vector2> size = new(() => new Vector2(DesignWidth, DesignHeight));
    static readonly AppLocal<Rect?> safeArea = new();
    static readonly AppLocal<ScreenOrientation> orientation = new();

    public static Vector2 Size { get => size.Value; set => size.Value = value; }

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static bool IsTabletShaped => Size.X / Size.Y > TabletAspect;

    public static ScreenOrientation Orientation { get => orientation.Value; set => orientation.Value = value; }

    public static Rect SafeArea { get => safeArea.Value ?? new Rect(Vector2.Zero, Size); set => safeArea.Value = value; }

    /// <summary>A phone's density; a monitor's own would make the game take itself for a tablet.</summary>
    public static float Dpi => 420;
}

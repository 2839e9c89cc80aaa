/*
 * Builds the modal shown while an ad loads, with a spinner that the reward waiting screen reuses.
 * The canvas group is given both to the script and to the modal, so that the script's alpha
 * governs the whole screen.
 */
namespace Vantorra.Game.Ads;

/// <summary>What the player sees while an ad is fetched just before its display.</summary>
public static class LoadingScreenLayout
{
    public const int SortingOrder = 2000;

    const float InvisibleSeconds = 0.2f;
    const float RingSize = 336;
    const int Dots = 10;

    public static SceneObject Build()
    {
        var script = new LoadingScreenScript { canvasGroup = new CanvasGroup(), timeBeforeRealDisplay = InvisibleSeconds };
        var dialog = Kit.Dialog("One moment", null, Spinner("icons/video"), Kit.Paragraph("Fetching your video..."));
        return Kit.Modal("Ad Loading Screen", SortingOrder, dialog).With(script.canvasGroup, script);
    }

    /// <summary>An icon within a turning ring of lights.</summary>
    public static SceneObject Spinner(string icon) => Kit.Frame(
        RingSize,
        RingSize,
        Kit.Well(radius: Box.Round).Stretched(),
        Kit.Group("Ring", Enumerable.Range(0, Dots).Select(Dot)).With(new Tools.UIRotator { rotationSpeed = new(0, 0, -220) }),
        Kit.Picture(icon, 152).With(new IdleMotion { Pulse = 0.05f, Period = 1.2f }));

    /// <summary>
    /// Places one light on a circle of radius 136 and makes later ones smaller and fainter, like a
    /// tail. Index 0 has strength 1 and size 36. Index 5 has strength 0.5 and size 24, and lies
    /// opposite.
    /// </summary>
    static SceneObject Dot(int index)
    {
        const float Radius = RingSize / 2 - 32;
        float strength = 1 - (float)index / Dots;
        float size = float.Lerp(12, 36, strength);
        var (y, x) = MathF.SinCos(MathF.Tau * index / Dots);
        return Kit.Shape(Palette.Gold.WithAlpha(strength), Box.Round).Sized(size, size).CenteredAt(Anchor.Center, x * Radius, y * Radius);
    }
}

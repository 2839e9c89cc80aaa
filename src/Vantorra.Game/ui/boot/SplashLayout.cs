namespace Vantorra.Game.UI;

/// <summary>The splash. Both scenes show the same picture, so that the change between them is not seen.</summary>
public static class SplashLayout
{
    static readonly Color Zenith = Color.Hex(0x352A86);
    static readonly Color Horizon = Color.Hex(0xFF9478);
    static readonly Color Haze = Color.Hex(0xFFD6C2);
    static readonly Color Shade = Color.Hex(0x2A1660);

    static readonly Vector2[] Stars =
        [new(-440, 820), new(-250, 680), new(-90, 870), new(110, 720), new(470, 560), new(-470, 520), new(430, 880)];

    public static SceneObject Build() => Kit.Group(
        "Splash Picture",
        Kit.Backdrop(Zenith, Horizon),
        Kit.Stars(Stars),
        Kit.Scenery("moon", 400, Color.White, 300, 700),
        Kit.Scenery("island-tower", 320, Shade.WithAlpha(0.22f), -370, -170),
        Kit.Scenery("island-mill", 400, Shade.WithAlpha(0.3f), 370, -250),
        Kit.Scenery("cloud", 130, Haze.WithAlpha(0.3f), -370, -620),
        Kit.Scenery("island-house", 600, Shade.WithAlpha(0.6f), -30, -480),
        Kit.Scenery("cloud-bank", 330, Haze.WithAlpha(0.4f), 200, -795),
        Kit.Scenery("cloud-bank", 220, Haze.WithAlpha(0.6f), 0, -852),
        Kit.ShadowedPicture("ui/logo", 312).CenteredAt(Anchor.Center, y: 260),
        Loading().CenteredAt(Anchor.Bottom, 72, 104));

    /// <summary>Left-aligned, so that the word stands still while its dots come and go.</summary>
    static SceneObject Loading() =>
        Kit.Title("Loading", TextSize.Body).Sized(320, 72).Aligned(Anchor.Left).With(new TextLoadingAnimation());
}

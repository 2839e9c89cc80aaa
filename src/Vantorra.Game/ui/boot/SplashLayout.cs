namespace Vantorra.Game.UI;

/// <summary>The splash. Both scenes show the same picture, so that the change between them is not seen.</summary>
public static class SplashLayout
{
    public static SceneObject Build() => Kit.Group(
        "Splash Picture",
        Kit.Backdrop(Color.Hex(0x2A1F6E), Color.Hex(0xF58C7C)),
        Kit.Picture("ui/glow", 1200, Palette.Gold.WithAlpha(0.3f)).CenteredAt(Anchor.Center, y: 220),
        Kit.Picture("ui/logo", 312).CenteredAt(Anchor.Center, y: 220));
}

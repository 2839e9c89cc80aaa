namespace Vantorra.Game.Testers;

/// <summary>The toasts' layer. It never stops the pointer.</summary>
public static class ToastLayout
{
    const float Width = 960;
    const float Height = 172;

    public static SceneObject Build()
    {
        var glow = new Image { Sprite = Art.Get("console/vignette"), Mode = ImageMode.Sliced };
        var fade = new CanvasGroup { BlocksPointer = false };
        var texts = Kit.Group("Texts");
        return Kit.Group("Toasts", SceneObject.Element("Vignette", glow, fade).Stretched(), texts).With(
            new NotificationView { _vignetteGroup = fade, _vignetteImage = glow, _textContainer = texts, _textTemplate = Toast },
            new NotificationCommands());
    }

    // The ground is opaque, since toasts of the same second lie on top of each other.
    static SceneObject Toast()
    {
        var fade = new CanvasGroup { BlocksPointer = false };
        return SceneObject.Element(
            "Toast",
            new Box { Color = Color.Black, Radius = TesterKit.Radius, OutlineColor = TesterPalette.Muted, OutlineWidth = 3 })
            .Sized(Width, Height)
            .At(Anchor.Bottom, 0, 200)
            .Holding(LogRowLayout.Excerpt(TextSize.Small).Stretched(22).Out(out Label text))
            .With(fade, new NotificationText { _group = fade, _textField = text });
    }
}

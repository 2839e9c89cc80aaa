namespace Vantorra.Game.Testers;

/// <summary>The toasts' layer. It never stops the pointer.</summary>
public static class ToastLayout
{
    const float Width = 960;
    const float Height = 156;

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
        return Kit.Shape(ConsoleColors.DarkStripe, 16)
            .Named("Toast")
            .Sized(Width, Height)
            .At(Anchor.Bottom, 0, 320)
            .Holding(LogRowLayout.Excerpt().Stretched(24).Out(out Label text))
            .With(fade, new NotificationText { _group = fade, _textField = text });
    }
}

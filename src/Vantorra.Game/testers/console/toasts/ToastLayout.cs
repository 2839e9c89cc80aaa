namespace Vantorra.Game.Testers;

/// <summary>The toasts' layer. It never stops the pointer.</summary>
public static class ToastLayout
{
    const float Width = 960;
    const float Height = 172;

    /// <summary>From the top of the screen to the toast's top, before it rises.</summary>
    const float ClearOfTheHeader = 520;

    public static SceneObject Build()
    {
        var glow = new Image { Sprite = Art.Get("console/vignette"), Mode = ImageMode.Sliced };
        var fade = new CanvasGroup { BlocksPointer = false };
        var texts = Kit.Group("Texts");
        return Kit.Group("Toasts", SceneObject.Element("Vignette", glow, fade).Stretched(), texts).With(
            new NotificationView { _vignetteGroup = fade, _vignetteImage = glow, _textContainer = texts, _textTemplate = Toast },
            new NotificationCommands());
    }

    // The ground is opaque, since toasts of the same second lie on top of each other. They rise over the title, clear of
    // the main buttons at the foot of every page.
    static SceneObject Toast()
    {
        var fade = new CanvasGroup { BlocksPointer = false };
        return SceneObject.Element(
            "Toast",
            new Box { Color = Color.Black, Radius = TesterKit.Radius, OutlineColor = TesterPalette.Muted, OutlineWidth = 3 })
            .Sized(Width, Height)
            .At(Anchor.Top, 0, -ClearOfTheHeader)
            .Holding(LogRowLayout.Excerpt(TextSize.Small).Stretched(22).Out(out Label text))
            .With(fade, new NotificationText { _group = fade, _textField = text });
    }
}

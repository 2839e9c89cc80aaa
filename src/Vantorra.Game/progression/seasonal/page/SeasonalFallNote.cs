namespace Vantorra.Game.Progression;

/// <summary>
/// Says, as the event's page comes back after a fall, that the fall ended the try. It stands in for the line under the
/// ribbon for a few seconds and then gives it back; the page opened in any other way says nothing.
/// </summary>
public sealed class SeasonalFallNote : Component
{
    public const string Text = "You fell! That try is over";

    const float ShownSeconds = 3.5f;
    const float FadeSeconds = 0.3f;

    public required SceneObject pill;
    public required CanvasGroup fade;

    /// <summary>The line that the note covers while it shows.</summary>
    public required SceneObject subtitle;

    float shownFor = float.PositiveInfinity;

    public bool IsShown => pill.ActiveSelf;

    public static SceneObject Build(SceneObject subtitle, float top)
    {
        var fade = new CanvasGroup();
        var pill = Kit.Pill("icons/retry", Text, 80).With(fade, new PopIn()).CenteredAt(Anchor.Top, y: top).Inactive();
        return Kit.Group("Fall Note", pill).With(new SeasonalFallNote { pill = pill, fade = fade, subtitle = subtitle });
    }

    public void Show()
    {
        (shownFor, fade.Alpha) = (0, 1);
        subtitle.SetActive(false);
        pill.SetActive(true);
    }

    protected override void OnDisabled() => Hide();

    protected override void OnFrame()
    {
        if (!pill.ActiveSelf)
            return;

        shownFor += Time.UnscaledDeltaTime;
        fade.Alpha = Maths.Clamp01((ShownSeconds - shownFor) / FadeSeconds);
        if (shownFor >= ShownSeconds)
            Hide();
    }

    void Hide()
    {
        pill.SetActive(false);
        subtitle.SetActive(true);
    }
}

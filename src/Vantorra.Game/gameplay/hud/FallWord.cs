namespace Vantorra.Game.Gameplay;

/// <summary>
/// Says that a fall has sent the character back to the start. It stands in for the level's title, in the band at the top
/// that the HUD covers anyway, so it hides neither the character nor a lantern, and leaves the foot of the view to the
/// swing review, which may say why the fall came. It goes after a couple of seconds, or as soon as the character takes
/// its next lantern. A seasonal level ends with a fall instead, so it says nothing there.
/// </summary>
public sealed class FallWord : Component
{
    public const string Text = "You fell! Back to the start";

    /// <summary>Where the title is, clear of the bar's markers and within the band that the HUD covers anyway.</summary>
    const float Top = -192;
    const float Height = 72;

    /// <summary>In game time, so that an advert or the pause between the fall and the new start does not use it up.</summary>
    const float ShownSeconds = 2.4f;
    const float FadeSeconds = 0.25f;

    public required SceneObject pill;
    public required CanvasGroup fade;

    /// <summary>The level's title, which the word covers while it shows.</summary>
    public SceneObject? title;

    float shownFor = float.PositiveInfinity;
    bool hasReappeared;

    public bool IsShown => pill.ActiveSelf;

    static EventBusManager Events => GameManager.Instance.eventsManager;

    public static SceneObject Build(SceneObject? title)
    {
        var fade = new CanvasGroup();
        var pill = Kit.Pill("icons/retry", Text, Height).With(fade, new PopIn()).CenteredAt(Anchor.Top, y: Top).Inactive();
        return Kit.Group("Fall Word", pill).With(new FallWord { pill = pill, fade = fade, title = title });
    }

    protected override void OnEnabled()
    {
        Hide();
        Events.OnPlayerDie.Register(OnDie);
        Events.OnPlayerSpawn.Register(OnSpawn);
        Events.OnPlayerFinish.Register(OnFinish);
    }

    protected override void OnDisabled()
    {
        Events.OnPlayerDie.Unregister(OnDie);
        Events.OnPlayerSpawn.Unregister(OnSpawn);
        Events.OnPlayerFinish.Unregister(OnFinish);
    }

    protected override void OnFrame()
    {
        if (!pill.ActiveSelf)
            return;

        // Only a lantern taken from the new start counts; the grapple takes its lanterns without a word to the others.
        if (hasReappeared && PlayerController.player is { ZoreController.hookedTarget: not null })
            shownFor = Math.Max(shownFor, ShownSeconds - FadeSeconds);

        shownFor += Time.DeltaTime;
        fade.Alpha = Maths.Clamp01((ShownSeconds - shownFor) / FadeSeconds);
        if (shownFor >= ShownSeconds)
            Hide();
    }

    void OnDie(PlayerController player)
    {
        if (GameManager.Instance.modeManager.GetCurrentGameMode().seasonal)
            return;

        (shownFor, hasReappeared, fade.Alpha) = (0, false, 1);
        title?.SetActive(false);
        pill.SetActive(true);
    }

    void OnSpawn(PlayerController player) => hasReappeared = true;

    void OnFinish(bool isForced) => Hide();

    void Hide()
    {
        pill.SetActive(false);
        title?.SetActive(true);
    }
}

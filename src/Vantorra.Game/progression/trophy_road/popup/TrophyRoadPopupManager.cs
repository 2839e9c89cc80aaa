namespace Vantorra.Game.Progression;

/// <summary>The trophy road on the screen: to look around in or, opened with XP fills, to watch them play.</summary>
public sealed class TrophyRoadPopupManager : APopup
{
    const float SecondsBeforeFills = 0.5f;
    const float SecondsOfParticles = 0.8f;

    public SceneObject backButton = null!;
    public SceneObject gain = null!;
    public Label gainText = null!;
    public TrophyRoadParticlesGenerator particlesGenerator = null!;

    List<XPFill> xpFills = [];
    Action<TrophyRoadPopupManager>? whenOpen;

    public required UIScrollableElementsFiller Scroller { get; init; }

    /// <summary>The rectangle that moves as the list scrolls.</summary>
    public required RectTransform ScrollRect { get; init; }

    static TrophyRoadManager Road => GameManager.Instance.trophyRoadManager;

    /// <param name="data">Nothing, or the fills to play.</param>
    public override bool Open(object? data)
    {
        Road.Trpm = this;
        Road.CatchUp();
        Scroller.Init(Road.MaxLevel, Road.Rewards, Road.Ranks);

        // Copied first: the reset empties the very list that was handed in.
        xpFills = data is IEnumerable<XPFill> fills ? [.. fills] : [];
        bool isPlaying = xpFills.Count > 0;
        ShowBackButton(!isPlaying);
        gain.SetActive(isPlaying);
        Scroller.Lock(isPlaying);
        if (isPlaying)
            StartRoutine(PlayFills());
        else if (whenOpen == null)
            Scroller.GoToItem(Road.currentLevel, TrophyRoadManager.MiddleOfCell, animated: false);
        if (data != null)
            GameManager.Instance.xpManager.ResetCachedXPGained();

        whenOpen?.Invoke(this);
        whenOpen = null;
        return true;
    }

    /// <summary>A page that opens can cut the fills short; their levels count as reached all the same.</summary>
    public override void Close()
    {
        if (Road.Trpm != this)
            return;

        StopAllRoutines();
        Scroller.StopProgression();
        Road.Trpm = null;
        Road.CatchUp();
    }

    public void CloseTrophyRoad() => Dismiss();

    public void ShowBackButton(bool show) => backButton.SetActive(show);

    /// <summary>Acts now or, on a copy that waits in the queue, as it opens.</summary>
    public void WhenOpen(Action<TrophyRoadPopupManager> action)
    {
        if (Road.Trpm == this)
            action(this);
        else
            whenOpen = action;
    }

    IEnumerator PlayFills()
    {
        var first = xpFills[0];
        gainText.Text = GainOf(first);
        Road.StandAt(first.fromLevel, first.fromXp);
        Scroller.GoToItem(first.fromLevel, TrophyRoadManager.MiddleOfCell, animated: false);
        yield return Wait.Seconds(SecondsBeforeFills);

        for (int i = 0; i < xpFills.Count; i++)
        {
            var fill = xpFills[i];
            if (i > 0)
                ShowGain(fill);
            particlesGenerator.AddParticles(fill.totalXp);
            yield return Wait.Seconds(SecondsOfParticles);

            // Waiting for it to start keeps the fills in their order.
            yield return Road.AddProgression(fill.fromLevel, fill.fromXp, fill.toLevel, fill.toXp, i == xpFills.Count - 1);
        }
    }

    /// <summary>
    /// Each gain is told by itself as its sparks fly, so that a skin's XP reads here as it did on the skin's own screen,
    /// and a level's XP beside it never adds up to a figure that no screen announced.
    /// </summary>
    void ShowGain(XPFill fill)
    {
        gainText.Text = GainOf(fill);
        gain.Get<PopIn>()?.Play();
    }

    static string GainOf(XPFill fill) => $"+{fill.totalXp} XP";
}

/*
 * Drives a level's HUD from the player's events. HudLayout builds the parts and fills the public
 * fields, which must be set before the first frame; OnFirstFrame then resets the parts and
 * registers for finish, death and spawn. A death or spawn empties the bar and measures the course
 * again, and OnFrame fills the bar from that measurement. A finish ends the run through EndRun,
 * which subclasses share. A skip goes from SkipLevel to RewardedAction, directly with a ticket or
 * by way of a rewarded ad.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The HUD of a level: its progress bar, the pause, the skip button and the banner at the finish.</summary>
public class InGameUIManager : AInGameUIManager
{
    public const string ShowParameter = "Show";

    public Currency skipTickets = Currencies.SkipTickets;
    public Graphic progressBar = null!;
    public Button pauseButton = null!;
    public SceneObject? pauseMenu;
    public Label levelClearedText = null!;
    public Button skipButton = null!;
    public Animator? skipButtonAnimator;
    public ButtonLook skipButtonBG = null!;
    public Image skipButtonImage = null!;
    public Sprite? skipCrownSprite;
    public AnimatorController? skipCrownAnimator;

    /// <summary>Keeps the skip deaf for a moment each time it comes into sight.</summary>
    public PressGuard? skipGuard;

    protected bool updateProgressBar = true;
    protected Transform? playerTransform;
    protected Transform? finishTransform;
    protected float finishRendSizeX;
    protected Vector2 spawnPos;
    /// <summary>
    /// Distance along X from the spawn to the near edge of the finish; while it is 0 the bar reads
    /// as empty.
    /// </summary>
    protected float posDiff;
    /// <summary>
    /// The last state asked of ToggleSkipButton, kept so that UnPause can bring the offer back.
    /// </summary>
    protected bool wasShowingSkip;

    protected static GameManager Game => GameManager.Instance;

    /// <summary>From here on the end screen is on its way, and nothing else may end the level.</summary>
    protected static bool HasRunFinished => PlayerController.player is { HasFinished: true };

    public override void DeInit()
    {
        Game.eventsManager.OnPlayerFinish.Unregister(OnPlayerFinish);
        Game.eventsManager.OnPlayerDie.Unregister(OnPlayerDie);
        Game.eventsManager.OnPlayerSpawn.Unregister(OnPlayerSpawn);
    }

    public virtual void Pause()
    {
        Game.Pause();
        pauseMenu?.SetActive(true);
        // Hides only the button inside the offer's frame, so wasShowingSkip keeps its value
        // through the pause.
        skipButton.SceneObject.SetActive(false);
    }

    public virtual void UnPause()
    {
        Game.UnPause();
        pauseMenu?.SetActive(false);
        skipButton.SceneObject.SetActive(true);
        if (wasShowingSkip)
            ToggleSkipButton(true);
    }

    public virtual void GoToHome()
    {
        if (HasRunFinished)
            return;

        Game.analyticsManager.StopHeartBeatTimer();
        Game.GoHome();
        UIFlowManager.Instance.OpenCustomPage(UIPage.HomePage);
    }

    public void SkipLevel()
    {
        if (HasRunFinished)
            return;

        // Blocks a second press while an ad is pending; RewardedAction enables the button again
        // and restarts the time stopped below.
        skipButton.Interactable = false;
        Extensions.SetTimeScale(0);
        if (!skipTickets.HasEnough(1))
        {
            Game.adsManagerOld.StartRewarded(GetSkipLocation(), RewardedAction).HandleBackgroundException();
            return;
        }

        RewardedAction();
        Currencies.SpendSkipTicket("incentive");
    }

    /// <summary>
    /// Ends the level as skipped. Both the ticket and the ad come through here, so both count
    /// toward the limit that OnPlayerDie checks.
    /// </summary>
    public void RewardedAction()
    {
        // Reported first, while the skipped level is still the current one.
        Game.analyticsManager.SendEnd(true, -1, 0, null);
        Game.uiManager.ShowEndGame(true);
        Extensions.SetTimeScale(1);
        Game.adsManagerOld.CurrentRewardedLevelSkip++;
        skipButton.Interactable = true;
    }

    public string GetSkipLocation() => Game.modeManager.CurrentGameModeType switch
    {
        GameModeType.Normal => "Skip",
        GameModeType.Challenge => "SkipChallenge",
        GameModeType.MechanicalGrapple => "SkipGrapple",
        _ => "",
    };

    public void ToggleSkipButton(bool shown)
    {
        // Must run before the frame is activated below: the guard opens only when the offer goes
        // from hidden to shown, not on a repeated call.
        if (shown && skipButtonAnimator is { SceneObject.ActiveSelf: false })
            skipGuard?.Open();
        wasShowingSkip = shown;
        skipButtonAnimator?.SceneObject.SetActive(shown);
        skipButtonAnimator?.SetBool(ShowParameter, shown);
    }

    public void ResetProgressBar()
    {
        progressBar.FillAmount = 0;
        // The player may not exist yet, so measuring waits until it does.
        this.Wait(() => PlayerController.player != null, MeasureCourse);
    }

    /// <summary>
    /// With the spawn at X 2 and a course of 49, a player at X 26.5 gives 24.5 / 49 = 0.5.
    /// Positions behind the spawn give 0, and those past the finish edge give 1.
    /// </summary>
    public virtual float GetPercentageOfProgressBar() =>
        playerTransform == null || posDiff == 0 ? 0 : Maths.Clamp01((playerTransform.Position.X - spawnPos.X) / posDiff);

    protected override void OnFirstFrame()
    {
        levelClearedText.SceneObject.SetActive(false);
        skipButton.SceneObject.SetActive(true);
        pauseButton.SceneObject.SetActive(true);
        skipButtonImage.Sprite = skipCrownSprite;
        skipButtonAnimator?.Controller = skipCrownAnimator;
        // Hides the whole offer, although its inner button was activated above; a later death then
        // has only the frame to show.
        ToggleSkipButton(false);
        skipButtonBG.Color = Game.colorChanger.GetSelectedLevelColor().SkipButtonBGColor;
        ResetProgressBar();
        Game.eventsManager.OnPlayerFinish.Register(OnPlayerFinish);
        Game.eventsManager.OnPlayerDie.Register(OnPlayerDie);
        Game.eventsManager.OnPlayerSpawn.Register(OnPlayerSpawn);
    }

    protected override void OnFrame()
    {
        if (updateProgressBar && PlayerController.player != null)
            progressBar.FillAmount = Math.Max(progressBar.FillAmount, GetPercentageOfProgressBar());
    }

    protected override void OnDestroyed() => Game.eventsManager.OnPlayerFinish.Unregister(OnPlayerFinish);

    protected virtual void OnPlayerFinish(bool didSkipLevel)
    {
        EndRun();
        levelClearedText.Text = "Stage Completed";
        levelClearedText.SceneObject.SetActive(true);
    }

    protected virtual void OnPlayerSpawn(PlayerController player)
    {
        // Without a measured finish there is nothing to restart; the wait begun in the first frame
        // does the first measuring.
        if (!finishTransform.IsAlive())
            return;

        updateProgressBar = true;
        ResetProgressBar();
    }

    protected virtual void OnPlayerDie(PlayerController player)
    {
        // With a limit of 3, the offer still appears at a count of 2 but not at 3.
        if (Game.adsManagerOld.CurrentRewardedLevelSkip < Game.adsManagerOld.SkipRewardedLimitPerDay)
            ToggleSkipButton(true);
        ResetProgressBar();
    }

    /// <summary>Stops the bar and takes the buttons away.</summary>
    protected void EndRun()
    {
        updateProgressBar = false;
        pauseButton.SceneObject.SetActive(false);
        ToggleSkipButton(false);
    }

    void MeasureCourse()
    {
        if (PlayerController.player is not { } player || (Scene.Find("Finish") ?? Scene.Find("ForceFinish")) is not { } finish)
            return;

        playerTransform = player.Transform;
        finishTransform = finish.Transform;
        // Half the sprite's width, or 0 without a sprite, so that the bar is full at the finish's
        // near edge, not its centre.
        finishRendSizeX = finish.GetInChildren<SpriteRenderer>()?.Bounds.Width / 2 ?? 0;
        spawnPos = player.StartingPos;
        posDiff = finishTransform.Position.X - finishRendSizeX - spawnPos.X;
        updateProgressBar = true;
    }
}

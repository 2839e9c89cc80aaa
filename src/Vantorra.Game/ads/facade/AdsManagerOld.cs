namespace Vantorra.Game.Ads;

/// <summary>The one door through which the game asks for advertising. It shows no ad, and grants every reward at once.</summary>
public sealed class AdsManagerOld : Component
{
    const string AdsShownCountKey = "AdsShownCountKey";

    /// <summary>Popups follow each other with a frame or two between them; the quiet must last this long.</summary>
    const double QuietSecondsBeforeRating = 0.35;

    public string rateTitle = "Enjoying Vantorra?";
    public string rateMessage = "We would like to know if you like our game!";
    public int nbOfGamesToShowRate = 10;
    public int skipRewardedLimitPerDay = 3;
    public string currentRewardedLevelSkip = "CurrentRewardedLevelSkip";

    GenericTimer? timer;

    /// <summary>The levels skipped today.</summary>
    public int CurrentRewardedLevelSkip
    {
        get => dataCache.GetInt(currentRewardedLevelSkip, 0);
        set => dataCache.SetInt(currentRewardedLevelSkip, value, saveOnline: false);
    }

    public int SkipRewardedLimitPerDay => skipRewardedLimitPerDay;

    DataCache dataCache => field ??= Services.Require<DataCache>();

    public void Init()
    {
        timer = GameManager.Instance.timerManager.GetTimer(TimerManager.DailyTimer).Value;
        timer?.onTimerFinished += OnDayChanged;
    }

    public void OnDayChanged() => CurrentRewardedLevelSkip = 0;

    public void IncrementAdsCount() => dataCache.SetInt(AdsShownCountKey, dataCache.GetInt(AdsShownCountKey, 0) + 1, saveOnline: true);

    public Task<bool> ShowInterstitial(string location) => Task.FromResult(false);

    /// <summary>The action runs inside the call. What it throws faults the task.</summary>
    public Task<bool> StartRewarded(string location, Action? rewardedAction, string? locationDetail = null)
    {
        try
        {
            rewardedAction?.Invoke();
            return Task.FromResult(true);
        }
        catch (Exception exception)
        {
            return Task.FromException<bool>(exception);
        }
    }

    /// <summary>True when the player was asked and liked the game.</summary>
    public async Task<bool> ShowRatePopup(bool force = false)
    {
        int level = GameManager.Instance.modeManager.GetGameMode(GameModeType.Normal)!.GetCurrentLevel();
        if (!force && (level <= nbOfGamesToShowRate || level % nbOfGamesToShowRate != 0))
            return false;

        if (!force)
            await WhenQuiet();
        var answer = await RatingPopUp.ShowRatePopUp("EndGame", new AndroidPopUpOptions { title = rateTitle, message = rateMessage });
        GameManager.Instance.analyticsManager.ShowRatePopup();
        return answer is MESSAGE_STATE.OK or MESSAGE_STATE.YES or MESSAGE_STATE.RATED;
    }

    /// <summary>
    /// Completes once the level's reward cards have all closed and no play is under way: the question then covers no
    /// reward, and no press of the swing can answer it.
    /// </summary>
    Task WhenQuiet()
    {
        var quiet = new TaskCompletionSource();
        StartRoutine(WaitForQuiet(quiet));
        return quiet.Task;
    }

    static IEnumerator WaitForQuiet(TaskCompletionSource quiet)
    {
        double since = double.PositiveInfinity;
        while (Time.RealTime - since < QuietSecondsBeforeRating)
        {
            if (!IsQuiet())
                since = double.PositiveInfinity;
            else if (since == double.PositiveInfinity)
                since = Time.RealTime;
            yield return null;
        }

        quiet.TrySetResult();
    }

    // The seasonal end page is itself the reveal of a reward.
    static bool IsQuiet()
    {
        var flow = UIFlowManager.Instance;
        return !flow.HasPopups && flow.CurrentPage switch
        {
            UIPage.Unknown or UIPage.SplashPage or UIPage.InGamePage => false,
            UIPage.EndGamePage => GameManager.Instance.modeManager.GetCurrentGameMode() is { Seasonal: false },
            _ => true,
        };
    }
}

/*
 * Decides when an interstitial may interrupt play, and forwards loads and displays to the
 * provider. Each request variant records the game's result or the wish to ignore it, then enters
 * SafelyDisplayAd, which reaches ShouldDisplay in the same call unless the request is a quick
 * repeat. The time and game rules read that shared state, and a successful full-screen display
 * resets it.
 */
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Vantorra.Game.Ads;

/// <summary>Shows interstitials, paced by the time played and by the games won and lost since the last full-screen ad.</summary>
public sealed class InterstitialTypeMechanism(AdsManager adsManager, AbstractAdsProvider provider)
    : FullscreenMechanism(AD_TYPE.INTERSTITIAL, adsManager, provider, Config.InterstitialLoadConfig)
{
    /// <summary>
    /// Negative, so that IsTimeBetweenTwoAdsElapsed can tell it from a real play time and impose no
    /// wait.
    /// </summary>
    public const float NoAdYet = -1;

    bool _isTimeSinceStartupElapsed;

    /// <summary>Set by each variant of a request; a plain request leaves it as it was.</summary>
    bool _ignoreGameCondition;
    bool _isLastGameWon;

    /// <summary>In seconds of play, like <see cref="OnGameStartTime"/>.</summary>
    public float LastTimeAdsSeen { get; set; } = NoAdYet;

    public float OnGameStartTime { get; set; } = GameTimer.GetTime();

    public int WonGamesCount { get; set; }

    public int LostGamesCount { get; set; }

    public Task<AdResponse> DisplayAdAfterWonGame(string? funnelId, string location, Parameters? analyticsContext)
    {
        _ignoreGameCondition = false;
        _isLastGameWon = true;
        // Counted before the request because ShouldDisplay reads it. The count stays when the
        // request is refused or is a quick repeat, and so builds up towards a later ad.
        WonGamesCount++;
        return SafelyDisplayAd(funnelId, location, analyticsContext);
    }

    public Task<AdResponse> DisplayAdAfterLostGame(string? funnelId, string location, Parameters? analyticsContext)
    {
        _ignoreGameCondition = false;
        _isLastGameWon = false;
        LostGamesCount++;
        return SafelyDisplayAd(funnelId, location, analyticsContext);
    }

    /// <summary>
    /// Leaves the counters and the last result alone, since no game has ended.
    /// </summary>
    public Task<AdResponse> DisplayAdWithTimerConditionOnly(string? funnelId, string location, Parameters? analyticsContext)
    {
        _ignoreGameCondition = true;
        return SafelyDisplayAd(funnelId, location, analyticsContext);
    }

    /// <summary>
    /// FullscreenMechanism calls this after a successful display of any format built on it, so such
    /// an ad restarts the interstitial pace too. The elapsed startup time is not reset.
    /// </summary>
    public void ResetConditionalParametersAfterDisplay()
    {
        LastTimeAdsSeen = GameTimer.GetTime();
        WonGamesCount = 0;
        LostGamesCount = 0;
        _isLastGameWon = false;
    }

    /// <summary>Once it was asked and true, it stays true.</summary>
    public bool IsTimeSinceStartupElapsed() =>
        _isTimeSinceStartupElapsed |= GameTimer.GetTime() - OnGameStartTime >= Config.TimeBeforeFirstAd;

    /// <summary>
    /// With an ad seen at 100 s and TimeBetweenAds at 60, this turns true at 160 s.
    /// </summary>
    public bool IsTimeBetweenTwoAdsElapsed() => LastTimeAdsSeen < 0 || GameTimer.GetTime() - LastTimeAdsSeen >= Config.TimeBetweenAds;

    public bool AreTimeIntervalsRespected() => IsTimeSinceStartupElapsed() && IsTimeBetweenTwoAdsElapsed();

    /// <summary>Any one count suffices, so a threshold of 0 for won or lost games makes this always true.</summary>
    public bool AreGameConditionsRespected() =>
        WonGamesCount >= Config.WonGamesCountBetweenAds
        || LostGamesCount >= Config.LostGamesCountBetweenAds
        || (WonGamesCount + LostGamesCount >= Config.GamesCountBetweenAds && WinLoseConditionFulfilled());

    /// <summary>
    /// Holds back ads after a loss when the setting is on. With a threshold of 3 lost games, a loss
    /// that brings the count to 1 or 2 gives false and the third gives true; after a win it is true
    /// at once.
    /// </summary>
    public bool WinLoseConditionFulfilled() =>
        _isLastGameWon || !Config.OnlyPrintAfterLoseWhenMaxLoseReached || LostGamesCount >= Config.LostGamesCountBetweenAds;

    public override bool ShouldDisplay()
    {
        if (!base.ShouldDisplay())
            return false;
        if (_ignoreGameCondition)
            return AreTimeIntervalsRespected();
        // The strict mode needs both time and games, the loose one below needs either, plus the
        // win or lose rule. If the timers have run out after a single win and the thresholds are
        // higher, strict refuses and loose shows.
        if (Config.PrintWhenTimersAndGamesConditionsAreFulfilled)
            return AreTimeIntervalsRespected() && AreGameConditionsRespected();

        return WinLoseConditionFulfilled() && (AreTimeIntervalsRespected() || AreGameConditionsRespected());
    }

    public override Parameters GetShouldDisplayContext(Parameters? context)
    {
        context = base.GetShouldDisplayContext(context);
        context["time_since_startup"] = GameTimer.GetTime() - OnGameStartTime;
        context["time_since_last_ad"] = GameTimer.GetTime() - LastTimeAdsSeen;
        context["last_game_won"] = _isLastGameWon;
        context["lost_count"] = LostGamesCount;
        context["won_count"] = WonGamesCount;
        return context;
    }

    /// <summary>Raises started and closed for the request, so an ad that reaches the provider raises each twice.</summary>
    protected override async Task<AdResponse> DisplayAd(string? funnelId, string location, Parameters? analyticsContext)
    {
        AdsManager.TriggerOnInterstitialStarted(location);
        var response = await base.DisplayAd(funnelId, location, analyticsContext);
        // After a success the counters are already reset and a reload is under way, so listeners
        // see the new pace. A refused request gets here too, with FAILURE_RETRYABLE.
        AdsManager.TriggerOnInterstitialClosed(location, response);
        return response;
    }

    protected override bool IsProviderAdLoaded() => _providerInstance.IsInterstitialReady();

    protected override async Task<AdResponse> LoadFromProvider()
    {
        var response = await _providerInstance.LoadInterstitial();
        // Listeners hear of each attempt before the load loop has waited and refreshed its loaded
        // flag.
        AdsManager.TriggerOnInterstitialLoaded(response);
        return response;
    }

    protected override async Task<AdResponse> DisplayAdFromProvider(string location, string funnelId, Parameters analyticsContext)
    {
        // This inner pair encloses only the provider's display, so a shown ad raises started,
        // started, closed, closed.
        AdsManager.TriggerOnInterstitialStarted(location);
        var response = await _providerInstance.DisplayInterstitial();
        AdsManager.TriggerOnInterstitialClosed(location, response);
        return response;
    }
}

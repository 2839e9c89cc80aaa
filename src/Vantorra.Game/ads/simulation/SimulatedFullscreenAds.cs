/*
 * Simulates showing a full-screen ad from a loaded state to its close. Show picks the script and
 * uses up the ad; Play puts the placeholder up and reports the display and the revenue; the
 * placeholder's manager then calls End, which deals with the reward and the close.
 */
namespace Vantorra.Game.Ads;

/// <summary>Simulated interstitials or rewarded ads: displayed, paid, the reward if there is one, hidden.</summary>
public sealed class SimulatedFullscreenAds(AD_TYPE type, string format) : SimulatedAds(type, format), IFullscreenAds
{
    public ShowScript OnShow { get; set; }

    /// <summary>How long after the close a late reward comes.</summary>
    public float LateRewardSeconds { get; set; } = 1;

    public bool IsReady(string adUnitId) => IsLoaded;

    public void Show(string adUnitId)
    {
        ShowRequests++;
        // Without a loaded ad the script doesn't matter and the display fails. Two calls in a row
        // thus give one ad and one failure, since the first clears IsLoaded at once.
        var script = IsLoaded ? OnShow : ShowScript.Fail;
        var ad = Describe(adUnitId);
        IsLoaded = false;
        if (script == ShowScript.Fail)
            SimulatedMediationSdk.After(
                0,
                () => Callbacks.RaiseDisplayFailed(new AdError(AdErrorCode.CannotShow, "The ad could not be shown."), ad));
        else if (script != ShowScript.Hang)
            SimulatedMediationSdk.After(0, () => Play(ad, script));
    }

    void Play(AdInfo ad, ShowScript script)
    {
        var mockup = FakeAdLayout.FullScreen(Type, onClick: () => Callbacks.RaiseClicked(ad)).Out(out EditorFakeAdManager fake);
        // Set before the placeholder enters the scene, so that no ending can be missed.
        fake.Ended = isWatched => End(ad, script, isWatched);
        Scene.Add(mockup);
        // With the default display time of 3 seconds it closes after 1.5. If the player has closed
        // it by then, the manager ignores the second close.
        if (script == ShowScript.CloseEarly)
            SimulatedMediationSdk.After(Settings.displayTime / 2, fake.Close);
        Callbacks.RaiseDisplayed(ad);
        Callbacks.RaiseRevenuePaid(ad);
    }

    void End(AdInfo ad, ShowScript script, bool isWatched)
    {
        // Needs the full display time with the switch left on; closing early gives no reward under
        // any script.
        bool isRewarded = isWatched && Type == AD_TYPE.REWARDED;
        // The close is reported first and the reward follows, by default 1 second later, which is
        // within the 3 seconds that DelayToRewardUser allows by default. A longer delay tries out
        // a reward that comes too late.
        if (isRewarded && script == ShowScript.RewardLate)
            SimulatedMediationSdk.After(LateRewardSeconds, () => Callbacks.RaiseRewardReceived(ad));
        else if (isRewarded)
            Callbacks.RaiseRewardReceived(ad);
        Callbacks.RaiseHidden(ad);
    }
}

namespace Vantorra.Game.Analytics;

/// <summary>The ads manager's closed events, narrowed to the ads that count for attribution.</summary>
public sealed class WatchedAds
{
    static readonly AppLocal<WatchedAds> current = new(() => new WatchedAds());

    // LINK(AdsManager): subscribe here: AdsManager.OnInterstitialClosed calls ReportInterstitialSeen when the status has the success flag;
    // AdsManager.OnRewardedClosed calls ReportRewardEarned when the status is exactly AD_STATUS.SUCCESS_REWARD.
    WatchedAds()
    {
    }

    public static WatchedAds Current => current.Value;

    public event Action? InterstitialSeen;

    public event Action? RewardEarned;

    internal void ReportInterstitialSeen() => InterstitialSeen?.Invoke();

    internal void ReportRewardEarned() => RewardEarned?.Invoke();
}

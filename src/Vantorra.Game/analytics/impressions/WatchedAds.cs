/*
 * Listens to the ads manager from its constructor on and raises a plain event for an interstitial
 * that closed with success or a rewarded ad that paid out.
 */
namespace Vantorra.Game.Analytics;

/// <summary>The ads manager's closed events, narrowed to the ads that count for attribution.</summary>
public sealed class WatchedAds
{
    static readonly AppLocal<WatchedAds> current = new(() => new WatchedAds());

    WatchedAds()
    {
        AdsManager.OnInterstitialClosed += (_, response) =>
        {
            if (response.status.IsSuccess())
                InterstitialSeen?.Invoke();
        };
        AdsManager.OnRewardedClosed += (_, response) =>
        {
            // This one status counts; a rewarded ad closed with another raises nothing.
            if (response.status == AD_STATUS.SUCCESS_REWARD)
                RewardEarned?.Invoke();
        };
    }

    public static WatchedAds Current => current.Value;

    public event Action? InterstitialSeen;

    public event Action? RewardEarned;
}

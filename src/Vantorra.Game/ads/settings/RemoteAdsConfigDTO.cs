/*
 * Carries the remote record to AdsConfigProvider.InitializeFromRemoteSettings, which copies each
 * value over the built-in one. A record therefore replaces the pacing as a whole: a key it leaves
 * out counts with the initial value given here, such as 30 seconds between ads, even if the asset
 * says otherwise. Renaming a field changes the key it is read from.
 */
namespace Vantorra.Game.Ads;

/// <summary>The remote pacing of interstitials. The fields' names are its keys.</summary>
public sealed class RemoteAdsConfigDTO
{
    public int timeBeforeFirstAd = 30;
    public int timeBetweenAds = 30;
    public int gamesCountBetweenAds;
    public int wonGamesCountBetweenAds;
    public int lostGamesCountBetweenAds;
    public bool onlyPrintAfterLoseWhenMaxLoseReached;
    public bool printWhenTimersAndGamesConditionsAreFulfilled = true;
    public bool disableAdsForLowTierDevices;

    public int TimeBeforeFirstAd => timeBeforeFirstAd;

    public int TimeBetweenAds => timeBetweenAds;

    public int GamesCountBetweenAds => gamesCountBetweenAds;

    public int WonGamesCountBetweenAds => wonGamesCountBetweenAds;

    public int LostGamesCountBetweenAds => lostGamesCountBetweenAds;

    public bool OnlyPrintAfterLoseWhenMaxLoseReached => onlyPrintAfterLoseWhenMaxLoseReached;

    public bool PrintWhenTimersAndGamesConditionsAreFulfilled => printWhenTimersAndGamesConditionsAreFulfilled;

    public bool DisableAdsForLowTierDevices => disableAdsForLowTierDevices;
}

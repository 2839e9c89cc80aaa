using System.Text.Json.Serialization;

namespace Vantorra.Game.Ads;

/// <summary>
/// The settings of the ads service. The pacing comes in three layers, none of them stored: the built-in asset, the remote
/// "ads" record when the service starts, and the remote rules of each game mode.
/// </summary>
public sealed class AdsConfigProvider
{
    public const string filePath = "Ads";
    public const string fileName = "AdsConfig";

    static readonly AppLocal<AdsConfigProvider> instance = new(Load);

    int timeBeforeFirstAd = 30;
    int timeBetweenAds = 30;
    int gamesCountBetweenAds;
    int wonGamesCountBetweenAds;
    int lostGamesCountBetweenAds;

    [JsonInclude]
    BannerLoadingConfig? bannerLoadingConfig;

    [JsonInclude]
    InterstitialLoadingConfig? interstitialLoadingConfig;

    [JsonInclude]
    RewardedLoadingConfig? rewardedLoadingConfig;

    public static AdsConfigProvider Instance => instance.Value;

    public BannerPosition BannerPosition { get; init; }

    /// <summary>For how many seconds after a rewarded ad has closed its reward may still come.</summary>
    public float DelayToRewardUser { get; init; } = 3;

    [JsonConverter(typeof(AdScreenConverter))]
    public Template? RewardWaitingScreenTemplate { get; init; }

    [JsonInclude]
    public bool DisableAdsForLowTierDevices { get; private set; }

    /// <summary>In seconds of play.</summary>
    public int TimeBeforeFirstAd { get => timeBeforeFirstAd; set => timeBeforeFirstAd = Math.Max(0, value); }

    public int TimeBetweenAds { get => timeBetweenAds; set => timeBetweenAds = Math.Max(0, value); }

    public int GamesCountBetweenAds { get => gamesCountBetweenAds; set => gamesCountBetweenAds = Math.Max(0, value); }

    public int WonGamesCountBetweenAds { get => wonGamesCountBetweenAds; set => wonGamesCountBetweenAds = Math.Max(0, value); }

    public int LostGamesCountBetweenAds { get => lostGamesCountBetweenAds; set => lostGamesCountBetweenAds = Math.Max(0, value); }

    public bool OnlyPrintAfterLoseWhenMaxLoseReached { get; set; }

    public bool PrintWhenTimersAndGamesConditionsAreFulfilled { get; set; } = true;

    [JsonConverter(typeof(AdScreenConverter))]
    public Template? LoadingScreenTemplate { get; init; }

    /// <summary>How long a display waits for an ad that is not loaded yet. Only whole seconds count.</summary>
    public float LoadingScreenMaxTime { get; set => field = Math.Max(0, value); } = 3;

    /// <summary>For how many seconds the start-up waits for the first ads.</summary>
    public float SplashScreenAdsLoadingTimeout { get; set => field = Math.Max(0, value); }

    [JsonIgnore]
    public BannerLoadingConfig BannerLoadConfig => bannerLoadingConfig!;

    [JsonIgnore]
    public InterstitialLoadingConfig InterstitialLoadConfig => interstitialLoadingConfig!;

    [JsonIgnore]
    public RewardedLoadingConfig RewardedLoadConfig => rewardedLoadingConfig!;

    /// <summary>Remote values are not clamped. A failed remote-settings service counts as no record.</summary>
    public void InitializeFromRemoteSettings()
    {
        if (Services.Find<RemoteSettingsService>()?.GetConfig<RemoteAdsFileDTO>().Ads is not { } remote)
            return;

        timeBeforeFirstAd = remote.TimeBeforeFirstAd;
        timeBetweenAds = remote.TimeBetweenAds;
        gamesCountBetweenAds = remote.GamesCountBetweenAds;
        wonGamesCountBetweenAds = remote.WonGamesCountBetweenAds;
        lostGamesCountBetweenAds = remote.LostGamesCountBetweenAds;
        OnlyPrintAfterLoseWhenMaxLoseReached = remote.OnlyPrintAfterLoseWhenMaxLoseReached;
        PrintWhenTimersAndGamesConditionsAreFulfilled = remote.PrintWhenTimersAndGamesConditionsAreFulfilled;
        DisableAdsForLowTierDevices = remote.DisableAdsForLowTierDevices;
    }

    /// <summary>A loading configuration that the asset leaves out comes from the asset of its own name, or has the defaults.</summary>
    public void SetupConfiguration()
    {
        bannerLoadingConfig ??= FindOrCreate<BannerLoadingConfig>(nameof(BannerLoadingConfig));
        interstitialLoadingConfig ??= FindOrCreate<InterstitialLoadingConfig>(nameof(InterstitialLoadingConfig));
        rewardedLoadingConfig ??= FindOrCreate<RewardedLoadingConfig>(nameof(RewardedLoadingConfig));
    }

    static AdsConfigProvider Load()
    {
        var config = FindOrCreate<AdsConfigProvider>(fileName);
        config.SetupConfiguration();
        return config;
    }

    static T FindOrCreate<T>(string name) where T : class, new() => Content.FindSettings<T>($"{filePath}/{name}") ?? new T();
}

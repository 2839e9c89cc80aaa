namespace Vantorra.Game.Ads;

/// <summary>The calls that the game makes of an ad-mediation SDK.</summary>
public interface IMediationSdk
{
    event Action<SdkConfiguration>? Initialized;

    bool IsInitialized { get; }

    IFullscreenAds Interstitial { get; }

    IFullscreenAds Rewarded { get; }

    IBannerAds Banner { get; }

    /// <summary>The game shows no such ad, but listens for its revenue.</summary>
    AdCallbacks Mrec { get; }

    void SetSdkKey(string key);

    void SetUserId(string userId);

    void InitializeSdk();

    void SetDoNotSell(bool doNotSell);

    void SetIsAgeRestrictedUser(bool isAgeRestricted);

    void SetHasUserConsent(bool hasConsent);

    /// <summary>For the one mediated network that takes these options directly.</summary>
    void SetDataProcessingOptions(IReadOnlyList<string> options, (int Country, int State)? place = null);

    void ShowMediationDebugger();

    /// <summary>The latest ad of a unit; null before its first.</summary>
    AdInfo? GetAdInfo(string adUnitId);
}

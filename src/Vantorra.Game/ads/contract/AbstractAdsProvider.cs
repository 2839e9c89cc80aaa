namespace Vantorra.Game.Ads;

/// <summary>The bridge to one mediation SDK. It reports a failure as a status, never as a faulted or cancelled task.</summary>
public abstract class AbstractAdsProvider
{
    protected AdsConfigProvider? genericConfiguration;

    /// <summary>For a bridge that wants it; the service never reads it.</summary>
    protected MediationConfigTemplate? specificConfiguration;

    public abstract string Name { get; }

    /// <summary>The SDK's start has ended, however it went.</summary>
    public abstract bool IsReady { get; }

    public abstract bool IsInterstitialReady();

    public abstract bool IsRewardedReady();

    public abstract bool IsBannerReady();

    public virtual void SetupConfigurations(AdsManager managerInstance) => genericConfiguration = managerInstance.AdsConfigProvider;

    /// <summary>Calls <see cref="SetupConfigurations"/> and starts the SDK. It is awaited without a time-out.</summary>
    public abstract Task<bool> Init(AdsManager managerInstance);

    /// <summary>Called before <see cref="Init"/>, and after every change.</summary>
    public abstract void SetUserConsent(bool consent);

    public abstract bool IsInterstitialIdSetup();

    public abstract bool IsRewardedIdSetup();

    public abstract bool IsBannerIdSetup();

    public abstract Task<AdResponse> LoadInterstitial();

    public abstract Task<AdResponse> LoadRewarded();

    public abstract Task<AdResponse> LoadBanner();

    /// <summary>Ends when the ad has closed or could not be shown.</summary>
    public abstract Task<AdResponse> DisplayInterstitial();

    public abstract Task<AdResponse> DisplayRewarded();

    /// <summary>Ends as soon as the banner is shown.</summary>
    public abstract Task<AdResponse> DisplayBanner();

    public abstract Task<AdResponse> HideBanner();

    /// <summary>Null only if the bridge failed to start.</summary>
    public abstract AbstractAdMechanism? GetAdMechanism(AD_TYPE adType);
}

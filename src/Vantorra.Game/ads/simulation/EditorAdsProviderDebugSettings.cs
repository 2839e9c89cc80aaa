namespace Vantorra.Game.Ads;

/// <summary>What the simulated SDK has on offer, and how long it takes. Its mock-ups are in <see cref="FakeAdLayout"/>.</summary>
public sealed class EditorAdsProviderDebugSettings
{
    static readonly AppLocal<EditorAdsProviderDebugSettings> instance =
        new(() => Content.FindSettings<EditorAdsProviderDebugSettings>(
            $"{AdsConfigProvider.filePath}/{nameof(EditorAdsProviderDebugSettings)}")
            ?? new());

    public bool rewardedAvailable = true;
    public bool interstitialAvailable = true;
    public bool bannerAvailable = true;

    /// <summary>In real seconds, like <see cref="displayTime"/>.</summary>
    public float loadingTime = 1;
    public float displayTime = 3;

    public static EditorAdsProviderDebugSettings Instance => instance.Value;

    public bool IsAvailable(AD_TYPE type) => type switch
    {
        AD_TYPE.REWARDED => rewardedAvailable,
        AD_TYPE.INTERSTITIAL => interstitialAvailable,
        AD_TYPE.BANNER => bannerAvailable,
        _ => false,
    };
}

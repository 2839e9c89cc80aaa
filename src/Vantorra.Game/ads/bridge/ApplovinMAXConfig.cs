/*
 * Supplies ApplovinProvider with its settings; the provider fetches the instance while it starts
 * and gives up if there is none. A mechanism built with an empty id answers loads and displays
 * with a definite failure.
 */
namespace Vantorra.Game.Ads;

/// <summary>The bridge's ad unit ids; it reads the plain Android ones. The SDK key is a secret, and so a deployment setting.</summary>
public sealed class ApplovinMAXConfig() : MediationConfigTemplate(ApplovinProvider.ProviderName)
{
    public static ApplovinMAXConfig? Instance => GetInstance<ApplovinMAXConfig>();

    /// <summary>
    /// If this id or either of the other two plain Android ones is empty, the provider logs a
    /// warning but still builds all three mechanisms.
    /// </summary>
    public string AndroidRewardedVideoId { get; init; } = "";

    public string AndroidInterstitialVideoId { get; init; } = "";

    public string AndroidBannerId { get; init; } = "";

    public string IosRewardedVideoId { get; init; } = "";

    public string IosInterstitialVideoId { get; init; } = "";

    public string IosBannerId { get; init; } = "";

    public string AndroidChinaRewardedVideoId { get; init; } = "";

    public string AndroidChinaInterstitialVideoId { get; init; } = "";

    public string AndroidChinaBannerId { get; init; } = "";

    public string IosChinaRewardedVideoId { get; init; } = "";

    public string IosChinaInterstitialVideoId { get; init; } = "";

    public string IosChinaBannerId { get; init; } = "";

    /// <summary>
    /// Opens the mediation debugger when the SDK reports that it has initialized.
    /// </summary>
    public bool DisplayIntegrationHelper { get; init; }

    public string AdMobIOSId { get; init; } = "";

    public string AdMobAndroidId { get; init; } = "";

    public string AdMobChinaId { get; init; } = "";
}

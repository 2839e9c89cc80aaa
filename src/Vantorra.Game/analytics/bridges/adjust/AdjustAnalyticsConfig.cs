/*
 * Holds the Adjust tokens and switches, and turns them into the configuration that the provider
 * passes to the SDK when it starts.
 */
using System.Text.Json.Serialization;

namespace Vantorra.Game.Analytics;

/// <summary>The settings of the Adjust bridge.</summary>
public sealed class AdjustAnalyticsConfig : AnalyticsConfigTemplate
{
    public bool ForProduction;
    public AdjustLogLevel logLevel = AdjustLogLevel.Verbose;
    public string? AdjustAppTokenIOS;
    public string? AdjustIAPEventTokenIOS;
    public string? AdjustAppTokenAndroid;
    public string? AdjustIAPEventTokenAndroid;

    public AdjustAnalyticsConfig() => name = AdjustProvider.ProviderName;

    /// <summary>
    /// Kept out of the JSON because the public field logLevel already holds the same value under a
    /// name that differs only in case.
    /// </summary>
    [JsonIgnore]
    public AdjustLogLevel LogLevel => logLevel;

    public AdjustEnvironment Environment => ForProduction ? AdjustEnvironment.Production : AdjustEnvironment.Sandbox;

    public string? AppToken => AdjustAppTokenAndroid;

    public string? IAPEventToken => AdjustIAPEventTokenAndroid;

    public override AnalyticsProvider CreateProvider() => new AdjustProvider();

    /// <summary>
    /// A missing token becomes empty text here instead of throwing; the provider's setup checks for
    /// that case before it calls this.
    /// </summary>
    public AdjustConfig ToAdjustConfig() => new(AppToken ?? "", Environment, AllowSuppressLogLevel: logLevel == AdjustLogLevel.Suppress)
    {
        LogLevel = logLevel,
        SendInBackground = true,
        EventBufferingEnabled = true,
        LaunchDeferredDeeplink = true,
        SKAdNetworkHandling = false,
    };
}

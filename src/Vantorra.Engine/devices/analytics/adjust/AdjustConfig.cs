/*
 * Carries the start options to IAdjustSdk.Start; AdjustJournal keeps the config, and its IsEnabled
 * is true once one is set.
 */
namespace Vantorra.Engine;

/// <summary>What the Adjust SDK is started with.</summary>
public sealed record AdjustConfig(string AppToken, AdjustEnvironment Environment, bool AllowSuppressLogLevel)
{
    /// <summary>
    /// Left unset, this is 0, below Verbose (1), the lowest named level.
    /// </summary>
    public AdjustLogLevel LogLevel { get; init; }

    public bool SendInBackground { get; init; }

    public bool EventBufferingEnabled { get; init; }

    public bool LaunchDeferredDeeplink { get; init; }

    public bool SKAdNetworkHandling { get; init; } = true;
}

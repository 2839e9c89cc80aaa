/*
 * Carries the batching limits that QuoralyticsClient reads in Setup, and decides from the
 * deployment settings whether that client is started at all.
 */
namespace Vantorra.Game.Analytics;

/// <summary>The settings of our own analytics client.</summary>
public sealed class QuoralyticsConfig : AnalyticsConfigTemplate
{
    public uint batchingIntervalInSec = 5;
    public uint maxBatchesToKeep = 10000;
    public uint batchesToDeleteAtLimit = 100;

    public QuoralyticsConfig() => name = QuoralyticsClient.PROVIDER_NAME;

    public override bool IsDeployed()
    {
        // Warns only about a partial set-up; with no setting present the client stays off
        // silently.
        if (QuoralyticsSettings.IsAnySet && !QuoralyticsSettings.AreComplete)
            Log.Warning("Analytics is off: an \"analytics.*\" setting is missing, or one of its addresses is not an HTTP address.");
        return QuoralyticsSettings.AreComplete;
    }

    public override AnalyticsProvider CreateProvider() => new QuoralyticsClient();
}

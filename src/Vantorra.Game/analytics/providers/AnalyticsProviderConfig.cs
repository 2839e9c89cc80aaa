/*
 * Loads the provider settings from content and drops the records that report themselves as not
 * deployed, so readers of the list meet only providers that can start.
 */
namespace Vantorra.Game.Analytics;

/// <summary>The settings asset that lists the providers to start, in order.</summary>
public sealed class AnalyticsProviderConfig
{
    public const string SETTINGS_RESOURCE_FOLDER = "Analytics";
    public const string SETTINGS_RESOURCE_PATH = SETTINGS_RESOURCE_FOLDER + "/AnalyticsConfig";

    static readonly AppLocal<AnalyticsProviderConfig?> instance = new();

    public List<AnalyticsConfigTemplate>? configurations;

    /// <summary>
    /// A failed load leaves null here, so the next read tries again; a found asset is kept.
    /// </summary>
    public static AnalyticsProviderConfig? Instance => instance.Value ??= Load();

    public static AnalyticsProviderConfig? Load()
    {
        var config = Content.FindSettings<AnalyticsProviderConfig>(SETTINGS_RESOURCE_PATH);
        config?.configurations?.RemoveAll(record => !record.IsDeployed());
        return config;
    }

    public static void SetupConfiguration() => Log.Info("This doesn't do anything now, everything is handled at authoring time");
}

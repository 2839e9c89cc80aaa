/*
 * Sends a start and an end event around the first load, and supplies context values for other
 * events. Start creates the report and End closes it, joined by one funnel id and timed by the
 * same object. SetEventContext is static and reads PickedConfig.Instance at each call, so a
 * configuration picked by a refresh shows in the events after it.
 */
namespace Vantorra.Game.Online;

/// <summary>Reports the first load of the settings, and marks every later event with the configuration in force.</summary>
sealed class RemoteSettingsAnalytics
{
    /// <summary>
    /// Null without analytics; the load then runs the same and both events are skipped.
    /// </summary>
    readonly AnalyticsCenter? hub = AnalyticsCenter.Service;
    readonly string funnelId = Rng.NewGuid().ToString("N");
    readonly double startTime = Time.RealTime;

    public static RemoteSettingsAnalytics Start()
    {
        var report = new RemoteSettingsAnalytics();
        report.hub?.SendEvent("remote_settings_init_start", parameters: new() { ["funnel_id"] = report.funnelId });
        return report;
    }

    public static void SetEventContext(Dictionary<string, object?> parameters)
    {
        parameters["remote_settings_version"] = RemotesettingsVersion.Version;
        // Without a picked configuration only the version is added.
        if (PickedConfig.Instance is not { } picked)
            return;

        parameters["picked_config_type"] = picked.ConfigTypeString;
        parameters["picked_config_id"] = picked.ConfigId;
        parameters["picked_config_etag"] = picked.etag;
        // Test and group names are added only for a configuration that came from an A/B test.
        if (picked.configType != CONFIG_TYPE.AB_TEST)
            return;

        parameters["ab_test_name"] = picked.abTestId;
        parameters["ab_group_name"] = picked.abGroupId;
    }

    public void End(bool succeeded, REMOTE_FILE_SOURCE source, IEnumerable<string> issues)
    {
        var parameters = new Dictionary<string, object?>
        {
            ["funnel_id"] = funnelId,
            ["duration"] = (float)(Time.RealTime - startTime),
            ["source"] = source.ToString(),
            ["status"] = succeeded ? "SUCCESS" : "FAILURE",
            ["issues"] = string.Join(';', issues),
        };
        if (PickedConfig.Instance?.moduleConfigTuples is { } tuples)
            parameters["configs"] = RecordJson.Write(tuples);
        hub?.SendEvent("remote_settings_init_end", parameters: parameters);
    }
}

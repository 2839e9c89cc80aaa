/*
 * Loads settings in two steps: the segmentation file decides which configuration fits the player,
 * then that configuration's text is downloaded or taken from the cache. Init wraps this load in
 * analytics and falls back to the built-in text, while a later refresh calls GetRemoteOrCachedData
 * alone. GetConfig reads typed records from the text that was kept last. The static force methods
 * only write preferences, so a load must follow before they matter.
 */
namespace Vantorra.Game.Online;

/// <summary>Obtains the segmentation file, chooses a configuration and keeps that configuration's settings text.</summary>
public sealed class RemoteSettingsController
{
    public const string SEGMENTATION_FILE_CACHE_KEY = "RemoteSettingsSegmentationFile";
    public const string PICKED_SETTINGS_DATA_CACHE_PREFIX = "RemoteSettingsPickedData_";

    /// <summary>
    /// Emptied only by Init, so a refresh adds its issues to the earlier ones.
    /// </summary>
    readonly List<string> issues = [];
    string? _remoteSettingsData;

    public SegmentationFile? SegmentationFile { get; private set; }

    public REMOTE_FILE_SOURCE RemoteSettingsSource { get; private set; }

    public IReadOnlyList<string> InitIssues => issues;

    static RemoteSettingsConfig Config => RemoteSettingsConfig.Instance;

    public static void ForceBaseline(string baselineId)
    {
        // Both kinds of override are removed first, so that a forced baseline and a forced test
        // group are not stored together.
        ClearForced();
        Preferences.SetString(ForcedConfig.BaselineKey, baselineId);
    }

    public static void ForceAbGroup(string abTestId, string abGroupId)
    {
        ClearForced();
        Preferences.SetString(ForcedConfig.AbTestKey, abTestId);
        Preferences.SetString(ForcedConfig.AbGroupKey, abGroupId);
    }

    public static void ClearForced()
    {
        Preferences.DeleteKey(ForcedConfig.BaselineKey);
        Preferences.DeleteKey(ForcedConfig.AbTestKey);
        Preferences.DeleteKey(ForcedConfig.AbGroupKey);
    }

    /// <summary>False when there is no settings text at all, not even a built-in one.</summary>
    public async Task<bool> Init()
    {
        var report = RemoteSettingsAnalytics.Start();
        issues.Clear();
        await GetRemoteOrCachedData();

        if (string.IsNullOrEmpty(_remoteSettingsData))
        {
            issues.Add("REMOTE_OR_CACHED_IS_EMPTY");
            (_remoteSettingsData, RemoteSettingsSource) = (Config.defaultBaselineData, REMOTE_FILE_SOURCE.SCRIPTABLE_OBJECT);
        }

        bool hasSettings = _remoteSettingsData.Length > 0;
        if (!hasSettings)
            issues.Add("SCRIPTABLE_OBJECT_IS_EMPTY");

        // Registered before End, so that the closing event can already carry the chosen
        // configuration.
        AnalyticsCenter.AddEventContextSetter(RemoteSettingsAnalytics.SetEventContext);
        report.End(hasSettings, RemoteSettingsSource, issues);
        return hasSettings;
    }

    public T GetConfig<T>() where T : class, new() => RemoteJson.Read<T>(_remoteSettingsData) ?? new T();

    /// <summary>Never faults, since the start-up waits for it without a limit. A load that ends early changes no settings.</summary>
    public async Task GetRemoteOrCachedData()
    {
        try
        {
            // Each step needs the one before: a null from either ends the load and leaves the
            // previous text and source in place.
            if (await GetSegmentationFile() is { } file && ConfigPicker.Choose(file, Segment.GetCurrent(), issues) is { } choice)
                await GetSettingsFile(choice);
        }
        catch (Exception exception)
        {
            QuorLog.Exception(RemoteSettingsService.LOG_EMITTER_ID_CONST, exception);
        }
    }

    async Task<SegmentationFile?> GetSegmentationFile()
    {
        if (!Config.TryGetSegmentationFileUrl(out string? url))
        {
            issues.Add("INCORRECT_SEGMENTATION_FILE_URL");
            return null;
        }

        var getter = new CachedRemoteFileGetter(url, SEGMENTATION_FILE_CACHE_KEY, Config.webRequestTimeoutSeconds)
        {
            IsReadable = text => SegmentationFile.Parse(text) != null,
        };
        var file = await getter.GetData("SEGMENTATION_FILE", issues);
        if (SegmentationFile.Parse(file?.data) is { } parsed)
            return SegmentationFile = parsed;

        // Tells having no file at all apart from having one whose text does not parse.
        issues.Add(file == null ? "MISSING_SEGMENTATION_FILE" : "EMPTY_SEGMENTATION_FILE");
        return null;
    }

    async Task GetSettingsFile(PickedConfig choice)
    {
        var getter = new CachedRemoteFileGetter(choice.remoteUrl, choice.localCacheKey, Config.webRequestTimeoutSeconds);
        if (await getter.GetData("CONFIG_FILE", issues) is not { } file)
        {
            issues.Add("MISSING_CONFIG_FILE");
            return;
        }

        (_remoteSettingsData, RemoteSettingsSource) = (file.data, file.Source);
        // The etag is filled in before the choice is published, and both follow the change of
        // text, so that analytics names the configuration actually in force.
        choice.etag = file.etag;
        PickedConfig.Instance = choice;
    }
}

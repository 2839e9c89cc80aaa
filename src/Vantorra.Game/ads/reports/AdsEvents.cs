/*
 * Builds the analytics events for ad loading, ad display and provider start-up, and keeps the
 * display counts. The load and display methods end in AdsEvent, which takes the elapsed time from
 * ClockStep and merges in the caller's parameters. Init has to run before a display success is
 * reported, because it loads the counts and seeds the formats.
 */
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Vantorra.Game.Ads;

/// <summary>Reports every step of a load loop and of a display request, and counts the displays of each format.</summary>
public static partial class AdsEvents
{
    public const string CACHE_KEY = "ADS_EVENTS_COUNT";

    const float NoDuration = -1;

    static readonly AppLocal<bool> _isInitialized = new();
    static readonly AppLocal<Dictionary<AD_TYPE, int>> AD_COUNTS = new(() => []);
    /// <summary>
    /// Kept apart from the load times, so that a load and a display with the same funnel id do not
    /// reset each other's clock.
    /// </summary>
    static readonly AppLocal<Dictionary<string, float>> START_DISPLAY_TIME = new(() => []);
    static readonly AppLocal<Dictionary<string, float>> START_LOAD_TIME = new(() => []);

    public enum INIT_STATE
    {
        START,
        FAILED,
        DONE,
    }

    public enum ACTION
    {
        DISPLAY,
        LOAD,
    }

    /// <summary>
    /// The names are sent in lower case as ad_event_status, for example not_ready, so renaming a
    /// member changes the reported data.
    /// </summary>
    public enum STATUS
    {
        SPAMMING,
        REQUEST,
        SHOULD,
        READY,
        NOT_READY,
        START_LOAD_BEFORE,
        FAILED_LOAD_BEFORE,
        SUCCESS_LOAD_BEFORE,
        START,
        RETRY,
        FAILED,
        PAID,
        SUCCESS,
        SKIPPED,
        GOT_REWARD,
        FORCED_REWARD,
        FORCED_REWARD_CLICKED,
        DISPLAY_REWARD_WAITING_POPUP,
        DISPLAY_CLAIM_REWARD_BUTTON,
        CLOSE_REWARD_WAITING_POPUP,
    }

    public static void Init()
    {
        if (_isInitialized.Value)
            return;

        _isInitialized.Value = true;
        // Copies the cached counts, or starts empty without a cache service or a stored map.
        // TryAdd then puts 0 only where a format has no count yet.
        AD_COUNTS.Value = new(Services.Get<DataCacheLocal>()?.GetDictionaryOrDefault<AD_TYPE, int>(CACHE_KEY) ?? []);
        foreach (var type in (AD_TYPE[])[AD_TYPE.INTERSTITIAL, AD_TYPE.REWARDED, AD_TYPE.BANNER])
            AD_COUNTS.Value.TryAdd(type, 0);
    }

    public static void Save() => Services.Get<DataCacheLocal>()?.SetDictionary(CACHE_KEY, AD_COUNTS.Value);

    public static void InitializeAdProvider(INIT_STATE state, string providerName, Parameters? parameters = null) =>
        AnalyticsCenter.Service?.SendEvent(
            "initialize ad provider",
            1,
            parameters.Setting("state", state.ToString()).Setting("provider name", providerName));

    public static void AdsEvent(
        string baseKey,
        AD_TYPE type,
        STATUS status,
        ACTION action,
        string? funnelId,
        int value = 1,
        string? location = null,
        Parameters? parameters = null)
    {
        // ClockStep uses the id as a dictionary key, where null would throw.
        funnelId ??= "";
        var sent = new Parameters
        {
            ["ad_event_status"] = Lower(status),
            ["ad_event_action"] = Lower(action),
            ["ad_type"] = Lower(type),
            ["funnel_id"] = funnelId,
            ["duration"] = ClockStep(status, action, funnelId),
        };
        if (!string.IsNullOrEmpty(location))
            sent["location"] = location;
        // AddMissing keeps the keys already set above, so a caller's own ad_type is ignored. The
        // merge goes into the new map and leaves the caller's unchanged.
        AnalyticsCenter.Service?.SendEvent($"{baseKey} {Lower(type)}", value, sent.AddMissing(parameters));
    }

    /// <summary>The seconds since the funnel's first step, which starts its clock.</summary>
    static float ClockStep(STATUS status, ACTION action, string funnelId)
    {
        var starts = action == ACTION.LOAD ? START_LOAD_TIME.Value : START_DISPLAY_TIME.Value;
        float now = (float)Time.RealTime;
        // A display's clock starts at REQUEST, not at START. With a request at 100 s, a success at
        // 112.5 s reports 12.5, and a funnel that never started reports -1.
        if ((action, status) is (ACTION.LOAD, STATUS.START) or (ACTION.DISPLAY, STATUS.REQUEST))
            starts[funnelId] = now;
        return starts.TryGetValue(funnelId, out float start) ? now - start : NoDuration;
    }

    static string Lower(Enum name) => name.ToString().ToLowerInvariant();
}

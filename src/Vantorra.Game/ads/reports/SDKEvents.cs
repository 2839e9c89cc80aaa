/*
 * Sends the events of the bridge between the game and its ad SDK, each named with the prefix sdk_.
 * Init sets the provider name and LoadTriggeredEvent draws a new funnel id for a format, and the
 * final SendEvent adds both to every event. Both should therefore run before the events that are
 * to carry them. These funnel ids are made here and are not the ones passed to AdsEvents.
 */
namespace Vantorra.Game.Ads;

/// <summary>Reports what a bridge asks of its SDK and hears from it. A format's events carry the funnel id of its latest load.</summary>
public static class SDKEvents
{
    static readonly AppLocal<string?> _providerName = new();
    static readonly AppLocal<Dictionary<AD_TYPE, string>> FUNNEL_ID_MAP = new(() => []);

    public static void Init(string providerName) => _providerName.Value = providerName;

    public static void LoadTriggeredEvent(AD_TYPE adType)
    {
        // Replaced before the event is sent, so that load_triggered already carries the new id.
        // The format N gives 32 hex digits without hyphens.
        FUNNEL_ID_MAP.Value[adType] = Rng.NewGuid().ToString("N");
        SendEvent(adType, "load_triggered");
    }

    public static void DisplayTriggeredEvent(AD_TYPE adType) => SendEvent(adType, "display_triggered");

    public static void OnDisplayStartedEvent(AD_TYPE adType, Dictionary<string, object?> parameters) =>
        SendEvent(adType, "display_started", parameters);

    public static void OnLoadSuccessEvent(AD_TYPE adType, Dictionary<string, object?> parameters) =>
        SendEvent(adType, "load_success", parameters);

    public static void OnLoadFailedEvent(AD_TYPE adType, Dictionary<string, object?> parameters) =>
        SendEvent(adType, "load_failed", parameters);

    public static void OnDisplaySuccessEvent(AD_TYPE adType, Dictionary<string, object?> parameters) =>
        SendEvent(adType, "display_success", parameters);

    public static void OnDisplayFailedEvent(AD_TYPE adType, Dictionary<string, object?> parameters) =>
        SendEvent(adType, "display_failed", parameters);

    public static void OnDisplayRewardedEvent(AD_TYPE adType, Dictionary<string, object?> parameters) =>
        SendEvent(adType, "display_rewarded", parameters);

    public static void OnDisplayClickedEvent(AD_TYPE adType, Dictionary<string, object?> parameters) =>
        SendEvent(adType, "display_clicked", parameters);

    public static void OnDisplayPaidEvent(AD_TYPE adType, Dictionary<string, object?> parameters) =>
        SendEvent(adType, "display_paid", parameters);

    public static void SendEvent(AD_TYPE adType, string eventName) => SendEvent(adType, eventName, []);

    /// <summary>Adds to the caller's map. Without a started hub the event is dropped.</summary>
    public static void SendEvent(AD_TYPE adType, string eventName, Dictionary<string, object?> parameters)
    {
        // Add throws on a key that is present, so the caller's map must not hold these three keys
        // and cannot serve for a second event. The format goes out as the enum value, not as the
        // lower-case text that AdsEvents sends.
        parameters.Add("ad_type", adType);
        // Empty until the format's first load.
        parameters.Add("funnel_id", FUNNEL_ID_MAP.Value.GetValueOrDefault(adType, ""));
        parameters.Add("provider_name", _providerName.Value);
        Services.Find<AnalyticsCenter>()?.SendEvent($"sdk_{eventName}", 1, parameters);
    }
}

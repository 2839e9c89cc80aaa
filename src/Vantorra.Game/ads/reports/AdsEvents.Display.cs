/*
 * Names the steps of a display request and sends each as an analytics event. The methods differ in
 * base key and status, and pass through DisplayStep to AdsEvent, which adds the format, funnel id
 * and duration. RequestDisplayAd has to come first for a funnel, because it starts the clock from
 * which the later durations are measured. SuccessDisplayAd goes to AdsEvent directly, since it
 * also raises and stores the format's display count.
 */
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Vantorra.Game.Ads;

public static partial class AdsEvents
{
    /// <summary>
    /// Starts no clock, so its duration is -1 unless the same funnel id has already had a request.
    /// </summary>
    public static void SpammingDisplayAd(AD_TYPE type, string? funnelId, string? location, Parameters? parameters) =>
        DisplayStep("spamming display", type, STATUS.SPAMMING, funnelId, location, parameters);

    /// <summary>
    /// The REQUEST status makes ClockStep set the funnel's start time, so this event's own duration
    /// is 0. A repeated request with the same id starts the clock again.
    /// </summary>
    public static void RequestDisplayAd(AD_TYPE type, string? funnelId, string? location, Parameters? parameters) =>
        DisplayStep("request display", type, STATUS.REQUEST, funnelId, location, parameters);

    public static void ShouldDisplayAd(AD_TYPE type, string? funnelId, string? location, Parameters? parameters) =>
        DisplayStep("should display", type, STATUS.SHOULD, funnelId, location, parameters);

    public static void ReadyDisplayAd(AD_TYPE type, string? funnelId, string? location, Parameters? parameters) =>
        DisplayStep("ready display", type, STATUS.READY, funnelId, location, parameters);

    /// <summary>
    /// The error comes before the funnel id here, but after it in the two failure methods below.
    /// All are strings, so the compiler does not notice a swap.
    /// </summary>
    public static void NotReadyDisplayAd(AD_TYPE type, string? error, string? funnelId, string? location, Parameters? parameters) =>
        DisplayStep("not ready display", type, STATUS.NOT_READY, funnelId, location, parameters.Setting("error", error));

    public static void StartLoadBeforeDisplayAd(AD_TYPE type, string? funnelId, string? location, Parameters? parameters) =>
        DisplayStep("start load before display", type, STATUS.START_LOAD_BEFORE, funnelId, location, parameters);

    /// <summary>
    /// Setting writes the error into the caller's map when there is one, so later events sent with
    /// that map carry it too.
    /// </summary>
    public static void FailedLoadBeforeDisplayAd(AD_TYPE type, string? funnelId, string? error, string? location, Parameters? parameters) =>
        DisplayStep("failed load before display", type, STATUS.FAILED_LOAD_BEFORE, funnelId, location, parameters.Setting("error", error));

    public static void SuccessLoadBeforeDisplayAd(AD_TYPE type, string? funnelId, string? location, Parameters? parameters) =>
        DisplayStep("success load before display", type, STATUS.SUCCESS_LOAD_BEFORE, funnelId, location, parameters);

    /// <summary>
    /// Despite its status START, this does not touch the display clock. Its duration is the time
    /// from the request to this step.
    /// </summary>
    public static void StartDisplayAd(AD_TYPE type, string? funnelId, string? location, Parameters? parameters) =>
        DisplayStep("start display", type, STATUS.START, funnelId, location, parameters);

    public static void PaidDisplayAd(AD_TYPE type, string? funnelId, string? location, Parameters? parameters) =>
        DisplayStep("paid display", type, STATUS.PAID, funnelId, location, parameters);

    public static void FailedDisplayAd(AD_TYPE type, string? funnelId, string? error, string? location, Parameters? parameters) =>
        DisplayStep("failed display", type, STATUS.FAILED, funnelId, location, parameters.Setting("error", error));

    public static void SkippedDisplayAd(AD_TYPE type, string? funnelId, string? location, Parameters? parameters) =>
        DisplayStep("skipped display", type, STATUS.SKIPPED, funnelId, location, parameters);

    public static void GotRewardForDisplayAd(AD_TYPE type, string? funnelId, string? location, Parameters? parameters) =>
        DisplayStep("got reward for display", type, STATUS.GOT_REWARD, funnelId, location, parameters);

    /// <summary>
    /// Sent by the waiting screen's Init, so it marks a screen that was really created, not merely
    /// scheduled.
    /// </summary>
    public static void DisplayWaitingForRewardPopup(AD_TYPE type, string? funnelId, string? location, Parameters? parameters) =>
        DisplayStep(
            "display waiting for reward popup while display",
            type,
            STATUS.DISPLAY_REWARD_WAITING_POPUP,
            funnelId,
            location,
            parameters);

    public static void DisplayClaimRewardButton(AD_TYPE type, string? funnelId, string? location, Parameters? parameters) =>
        DisplayStep("display claim reward button while display", type, STATUS.DISPLAY_CLAIM_REWARD_BUTTON, funnelId, location, parameters);

    /// <summary>
    /// Sent before the claim is raised, so the click comes ahead of the forced reward that it
    /// causes.
    /// </summary>
    public static void GetRewardButtonClick(AD_TYPE type, string? funnelId, string? location, Parameters? parameters) =>
        DisplayStep("get reward button click while display", type, STATUS.FORCED_REWARD_CLICKED, funnelId, location, parameters);

    /// <summary>
    /// Sent by the rewarded mechanism only when the claim finishes before the provider's own
    /// response.
    /// </summary>
    public static void ForcedRewardForDisplayAd(AD_TYPE type, string? funnelId, string? location, Parameters? parameters) =>
        DisplayStep("forced reward for display", type, STATUS.FORCED_REWARD, funnelId, location, parameters);

    public static void CloseWaitingForRewardPopup(AD_TYPE type, string? funnelId, string? location, Parameters? parameters) =>
        DisplayStep("close waiting reward popup for display", type, STATUS.CLOSE_REWARD_WAITING_POPUP, funnelId, location, parameters);

    /// <summary>Its value is the format's count of displays since the install.</summary>
    public static void SuccessDisplayAd(AD_TYPE type, string? funnelId, string? location, Parameters? parameters)
    {
        // The increment reads the entry first and throws if the key is absent, so Init must have
        // seeded the format. A stored count of 4 becomes 5, which goes out as both the user
        // property and the event's value.
        int count = ++AD_COUNTS.Value[type];
        AnalyticsCenter.Service?.SetUserProperty($"{Lower(type)} count", count);
        AdsEvent("success display", type, STATUS.SUCCESS, ACTION.DISPLAY, funnelId, count, location, parameters);
        // Written after each success, and also when there is no analytics service, so that the
        // count survives a restart.
        Save();
    }

    /// <summary>
    /// Leaves the event's value at its default of 1. SuccessDisplayAd needs the count there and so
    /// cannot use this path.
    /// </summary>
    static void DisplayStep(string baseKey, AD_TYPE type, STATUS status, string? funnelId, string? location, Parameters? parameters) =>
        AdsEvent(baseKey, type, status, ACTION.DISPLAY, funnelId, location: location, parameters: parameters);
}

/*
 * Names the steps of a load loop and sends them through LoadStep to AdsEvent. StartLoadAd starts
 * the funnel's load clock and a retry leaves it running, so the duration covers the loop so far,
 * while the response time is whatever the caller measured.
 */
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Vantorra.Game.Ads;

public static partial class AdsEvents
{
    public static void StartLoadAd(AD_TYPE type, string funnelId, Parameters? parameters = null) =>
        LoadStep("start load", type, STATUS.START, funnelId, parameters);

    public static void RetryLoadAd(AD_TYPE type, string funnelId, int index, Parameters? parameters = null) =>
        LoadStep("retry load", type, STATUS.RETRY, funnelId, parameters.Setting("index", index));

    public static void FailedLoadAd(AD_TYPE type, string funnelId, string? error, float time, Parameters? parameters = null) =>
        LoadStep("failed load", type, STATUS.FAILED, funnelId, WithResponseTime(parameters.Setting("error", error), time));

    public static void SuccessLoadAd(AD_TYPE type, string funnelId, float time, Parameters? parameters = null) =>
        LoadStep("success load", type, STATUS.SUCCESS, funnelId, WithResponseTime(parameters, time));

    /// <summary>
    /// Turns seconds into whole milliseconds and cuts off the rest, so 0.0129 becomes 12. The
    /// event's duration, by contrast, stays in seconds.
    /// </summary>
    static Parameters WithResponseTime(Parameters? parameters, float seconds) => parameters.Setting("response time", (int)(seconds * 1000));

    static void LoadStep(string baseKey, AD_TYPE type, STATUS status, string funnelId, Parameters? parameters) =>
        AdsEvent(baseKey, type, status, ACTION.LOAD, funnelId, parameters: parameters);
}

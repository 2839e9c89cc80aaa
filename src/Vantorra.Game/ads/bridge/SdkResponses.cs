/*
 * Maps the SDK's ad and error objects onto AdResponse, so the rest of the service needs no SDK
 * types. The overloads for a bare ad or an error leave status at 0, which has no success bit; a
 * caller has to set it, as the overload with a status does.
 */
namespace Vantorra.Game.Ads;

/// <summary>Turns what the SDK tells into the service's records.</summary>
static class SdkResponses
{
    public static AdResponse ToResponse(this AdInfo ad) => new()
    {
        placement = ad.Placement,
        revenue = ad.Revenue,
        adFormat = ad.AdFormat,
        creativeIdentifier = ad.CreativeIdentifier,
        networkName = ad.NetworkName,
        networkPlacement = ad.NetworkPlacement,
        adUnitIdentifier = ad.AdUnitIdentifier,
    };

    public static AdResponse ToResponse(this AdInfo ad, AD_STATUS status)
    {
        Log.Info($"[ApplovinMAX] Status: {status}");
        var response = ad.ToResponse();
        response.status = status;
        return response;
    }

    public static AdResponse ToResponse(this AdError error) => new()
    {
        errorCode = (int)error.Code,
        errorMessage = error.Message,
        errorCodeName = error.Code.ToString(),
        customFields =
        {
            ["waterfall_info_name"] = error.WaterfallName,
            ["waterfall_info_test_name"] = error.WaterfallTestName,
            ["waterfall_info_latency_millis"] = error.WaterfallLatencyMillis,
        },
    };

    /// <summary>
    /// Wraps an outcome that is already known in a completed task, for a method that must return a
    /// task but has nothing to wait for.
    /// </summary>
    public static Task<AdResponse> Answer(AD_STATUS status, string? errorMessage = null) =>
        Task.FromResult(new AdResponse { status = status, errorMessage = errorMessage });
}

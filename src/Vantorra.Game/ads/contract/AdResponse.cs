/*
 * Carries the outcome of an ad operation from a provider through the mechanisms to event listeners
 * and analytics. Producers fill in what they know and leave the rest at its default, so readers
 * check status first. ToDictionary flattens the record for analytics, and ToString renders it as
 * one line of text.
 */
using System.Globalization;

namespace Vantorra.Game.Ads;

/// <summary>The result of one load, display or hide. What is decided before the SDK is reached carries only a status.</summary>
public class AdResponse
{
    /// <summary>
    /// Left unset it is 0, which is no named status and which IsSuccess reads as a failure.
    /// </summary>
    public AD_STATUS status;
    public string? adUnitIdentifier;
    public string? adFormat;
    public string? networkName;
    public string? networkPlacement;
    public string? placement;
    public string? creativeIdentifier;

    /// <summary>Of one impression, in US dollars.</summary>
    public double revenue;
    public string? errorMessage;
    public string? errorCodeName;
    public int errorCode;
    /// <summary>
    /// Starts as an empty dictionary, so an object initializer can write entries straight into it.
    /// </summary>
    public Dictionary<string, object?> customFields = [];

    public Dictionary<string, object?> ToDictionary(bool withRevenue = true)
    {
        var parameters = new Dictionary<string, object?>
        {
            ["status"] = status.ToString(),
            ["ad_unit_identifier"] = adUnitIdentifier,
            ["ad_format"] = adFormat,
            ["network_name"] = networkName,
            ["network_placement"] = networkPlacement,
            ["placement"] = placement,
            ["creative_identifier"] = creativeIdentifier,
            ["error_message"] = errorMessage,
            ["error_code_name"] = errorCodeName,
            ["error_code"] = errorCode,
        };
        // The outcome of a display is reported without revenue, because the payment report carries
        // it. The invariant culture keeps the decimal point: 0.0125 becomes "0.0125" on any
        // device.
        if (withRevenue)
            parameters["usd_revenue"] = revenue.ToString(CultureInfo.InvariantCulture);
        return parameters.AddMissing(customFields);
    }

    public override string ToString() => string.Create(
        Device.Facts.Culture,
        $"Status: {status} | AdUnitId: {adUnitIdentifier} | AdFormat: {adFormat} | Network: {networkName} | NetworkPlacement: {networkPlacement} | "
            +
        $"Placement: {placement} | CreativeIdentifier: {creativeIdentifier} | Revenue: {revenue} | Error: {errorMessage} ({errorCodeName})");
}

/*
 * Holds one location record and decides whether a newer record should replace it. The private
 * properties carry the JSON keys and start at "unknown" or -1, which count as missing; the public
 * ones turn null into an empty text but pass "unknown" on. ShouldChangeFor looks at the country
 * codes first and falls back on IsOtherMoreComplete, which compares field by field with PropToKeep
 * and adds up the results.
 */
using System.Text.Json.Serialization;

namespace Vantorra.Game.Analytics;

/// <summary>Roughly where the player is. The members are named like the keys of the geolocation service's reply.</summary>
public sealed class GeoLocationData
{
    const string Unknown = "unknown";
    const int UnknownNumber = -1;

    /// <summary>
    /// JsonInclude is needed because System.Text.Json skips private properties. Renaming one breaks
    /// the match with the reply and with records already cached.
    /// </summary>
    [JsonInclude] string? geoplugin_request { get; set; } = Unknown;
    [JsonInclude] int? geoplugin_status { get; set; } = UnknownNumber;
    [JsonInclude] string? geoplugin_delay { get; set; } = Unknown;
    [JsonInclude] string? geoplugin_credit { get; set; } = Unknown;
    [JsonInclude] string? geoplugin_city { get; set; } = Unknown;
    [JsonInclude] string? geoplugin_region { get; set; } = Unknown;
    [JsonInclude] string? geoplugin_regionCode { get; set; } = Unknown;
    [JsonInclude] string? geoplugin_regionName { get; set; } = Unknown;
    [JsonInclude] string? geoplugin_areaCode { get; set; } = Unknown;
    [JsonInclude] string? geoplugin_dmaCode { get; set; } = Unknown;
    [JsonInclude] string? geoplugin_countryCode { get; set; } = Unknown;
    [JsonInclude] string? geoplugin_countryName { get; set; } = Unknown;
    [JsonInclude] int? geoplugin_inEU { get; set; } = UnknownNumber;
    [JsonInclude] int? geoplugin_euVATrate { get; set; } = UnknownNumber;
    [JsonInclude] string? geoplugin_continentCode { get; set; } = Unknown;
    [JsonInclude] string? geoplugin_continentName { get; set; } = Unknown;
    [JsonInclude] string? geoplugin_latitude { get; set; } = Unknown;
    [JsonInclude] string? geoplugin_longitude { get; set; } = Unknown;
    [JsonInclude] string? geoplugin_locationAccuracyRadius { get; set; } = Unknown;
    [JsonInclude] string? geoplugin_timezone { get; set; } = Unknown;
    [JsonInclude] string? geoplugin_currencyCode { get; set; } = Unknown;
    [JsonInclude] string? geoplugin_currencySymbol { get; set; } = Unknown;
    [JsonInclude] string? geoplugin_currencySymbol_UTF8 { get; set; } = Unknown;
    [JsonInclude] float? geoplugin_currencyConverter { get; set; } = UnknownNumber;

    /// <summary>Which of two records has the better value in one field. The numbers are summed into a score.</summary>
    public enum PROPERTY_STATUS
    {
        OLD = -1,
        SAME = 0,
        NEW = 1,
    }

    public string City => geoplugin_city ?? "";

    public string Region => geoplugin_region ?? "";

    public string CountryCode => geoplugin_countryCode ?? "";

    public string CountryName => geoplugin_countryName ?? "";

    public string ContinentName => geoplugin_continentName ?? "";

    /// <summary>
    /// Null and empty count as equal. OLD needs a known current value and a missing other one; two
    /// different known values give NEW, so the other record wins a disagreement.
    /// </summary>
    public static PROPERTY_STATUS PropToKeep(string? current, string? other)
    {
        if ((current ?? "") == (other ?? ""))
            return PROPERTY_STATUS.SAME;
        return IsKnown(current) && !IsKnown(other) ? PROPERTY_STATUS.OLD : PROPERTY_STATUS.NEW;
    }

    /// <summary>
    /// Here only -1 means missing: 1 against -1 gives OLD, while -1 against 1 and 0 against 1 both
    /// give NEW.
    /// </summary>
    public static PROPERTY_STATUS PropToKeep(float current, float other)
    {
        if (current == other)
            return PROPERTY_STATUS.SAME;
        return other == UnknownNumber ? PROPERTY_STATUS.OLD : PROPERTY_STATUS.NEW;
    }

    public bool AreCriticalPropertiesSet() => IsKnown(geoplugin_countryCode);

    /// <summary>
    /// A newer record with a country code always wins, and so does any newer record over one
    /// without. The score matters only when the change would lose a known country code.
    /// </summary>
    public bool ShouldChangeFor([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] GeoLocationData? newerData) =>
        newerData != null && (newerData.AreCriticalPropertiesSet() || !AreCriticalPropertiesSet() || IsOtherMoreComplete(newerData));

    /// <summary>Codes count double, and an even score goes to the other record.</summary>
    public bool IsOtherMoreComplete(GeoLocationData otherData)
    {
        // Each comparison gives -1, 0 or 1, so the total lies between -14 and 14. A newer record
        // that differs only by lacking the country code scores -2 and loses; if it also brings a
        // region name and a city that the current one lacks, it reaches 0 and wins.
        int codes = (int)PropToKeep(geoplugin_continentCode, otherData.geoplugin_continentCode)
            + (int)PropToKeep(geoplugin_countryCode, otherData.geoplugin_countryCode)
            + (int)PropToKeep(geoplugin_regionCode, otherData.geoplugin_regionCode)
            + (int)PropToKeep(geoplugin_areaCode, otherData.geoplugin_areaCode);
        int others = (int)PropToKeep(geoplugin_inEU ?? UnknownNumber, otherData.geoplugin_inEU ?? UnknownNumber)
            + (int)PropToKeep(geoplugin_continentName, otherData.geoplugin_continentName)
            + (int)PropToKeep(geoplugin_countryName, otherData.geoplugin_countryName)
            + (int)PropToKeep(geoplugin_regionName, otherData.geoplugin_regionName)
            + (int)PropToKeep(geoplugin_region, otherData.geoplugin_region)
            + (int)PropToKeep(geoplugin_city, otherData.geoplugin_city);
        return 2 * codes + others >= 0;
    }

    /// <summary>
    /// Goes through JSON so that the private properties are listed as well, each on its own line.
    /// </summary>
    public override string ToString()
    {
        var fields = Json.Parse(RecordJson.Write(this))!.AsObject();
        return "GeoLocationdata =" + string.Concat(fields.Select(entry => $"\n{entry.Key}: {entry.Value.AsText()}"));
    }

    /// <summary>
    /// The match is exact, so "Unknown" with a capital would count as a known value.
    /// </summary>
    static bool IsKnown(string? value) => value is not (null or "" or Unknown);
}

/*
 * Holds one baseline of the segmentation file and composes a readable name from its filter,
 * leaving out each part that sets no limit worth naming.
 */
namespace Vantorra.Game.Online;

/// <summary>The default settings of a segment of players.</summary>
public sealed class Baseline
{
    const int MostCountriesNamed = 3;

    public string entityId = "";
    public string baselineId = "";
    public SegmentFilter segmentFilter = new();
    public int priority;
    public ModuleConfigTuple[]? configs;
    public string url = "";

    /// <summary>Tells testers whom the baseline is for.</summary>
    public string Name
    {
        get
        {
            // Null parts are dropped, and "All" appears when none remain. With only iOS and a
            // minimum version of "2.0" labelled, the name is "iOS | After 2.0".
            string?[] parts = [PlatformLabel, segmentFilter.GetEnvironmentType(), VersionLabel, CountryLabel];
            return string.Join(" | ", parts.OfType<string>().DefaultIfEmpty("All"));
        }
    }

    /// <summary>
    /// Only a filter with exactly one platform gets a label; none or several give null.
    /// </summary>
    string? PlatformLabel => segmentFilter.platforms switch
    {
        [SegmentFilter.Platform.IOS] => "iOS",
        [_] => "Android",
        _ => null,
    };

    string? VersionLabel => (segmentFilter.minVersion, segmentFilter.maxVersion) switch
    {
        ("", "") => null,
        (var min, "") => $"After {min}",
        ("", var max) => $"Before {max}",
        var (min, max) => $"From {min} to {max}",
    };

    string? CountryLabel
    {
        get
        {
            string[] countries = segmentFilter.countries;
            if (countries.Length == 0)
                return null;

            // Two whitelisted countries read "FR & DE"; four excluded ones read "WW \ 4
            // Countries".
            string listed = countries.Length <= MostCountriesNamed ? string.Join(" & ", countries) : $"{countries.Length} Countries";
            return segmentFilter.isCountriesWhitelist ? listed : $@"WW \ {listed}";
        }
    }
}

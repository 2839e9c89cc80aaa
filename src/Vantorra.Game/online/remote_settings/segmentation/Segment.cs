using System.Text.Json.Serialization;

namespace Vantorra.Game.Online;

/// <summary>What the filters know of a player.</summary>
public sealed class Segment
{
    public const string SEGMENT_CACHE_KEY = "RemoteSettingsSegment";

    const string Worldwide = "WW";

    static readonly AppLocal<Segment> current = new(() => new Segment
    {
        appVersion = ApplicationIdSettings.GetSettings()?._version ?? "",
        countryCode = Services.Find<GeoLocationService>()?.GeoLocationData.CountryCode ?? Worldwide,
        IsNewUser = !Preferences.HasKey(SEGMENT_CACHE_KEY),
    });

    public string environment = SegmentFilter.Environment.PROD;
    public string platform = SegmentFilter.Platform.ANDROID;
    public string appVersion = "";
    public string countryCode = Worldwide;

    [JsonIgnore]
    public bool IsNewUser { get; init; }

    /// <summary>The player's segment, as it was when first asked for in this run.</summary>
    public static Segment GetCurrent() => current.Value;

    /// <summary>Whether the stored segment is of another version, in which case the current one takes its place.</summary>
    public static bool IsCurrentSegmentNew()
    {
        var cache = Services.Require<DataCacheLocal>();
        if (GetCurrent().IsSame(cache.GetObjectOrDefault<Segment>(SEGMENT_CACHE_KEY)))
            return false;

        cache.SetObject(SEGMENT_CACHE_KEY, GetCurrent());
        return true;
    }

    public bool IsSame(Segment? other) => other?.appVersion == appVersion;
}

/*
 * Looks up the player's location in two web requests, first the public IP address, then the record
 * for it, and keeps the result in the local cache. AsyncInit checks the dependencies and loads the
 * cached record; a fresh one with a country code ends the work, otherwise DownloadOnlineData runs
 * while the start waits for it at most two seconds. Downloaded records enter current through
 * Consider, and GeoLocationData falls back to the defaults, so readers always get a record. The
 * Origin is reported from the cache path or at the end of the download.
 */
using IPAddress = System.Net.IPAddress;

namespace Vantorra.Game.Analytics;

/// <summary>
/// Finds the player's country from the public IP address. It serves a cached record at once, and refreshes it in the background.
/// </summary>
[LogEmitter(LOG_EMITTER_ID)]
public sealed class GeoLocationService : IService, IServiceAwaited, IServiceWithDependencies
{
    public const string LOG_EMITTER_ID = "GeoLocationService";
    public const string CACHED_GEO_DATA_KEY = "cached_geo_location_data";
    public const int CACHE_DURATION = 1;
    public const TIME_UNIT CACHE_TIME_UNIT = TIME_UNIT.Days;
    public const string IpAddressUrlSetting = "geolocation.ipUrl";
    public const string LocationUrlSetting = "geolocation.url";

    const int LongestStartMilliseconds = 2000;

    readonly GeoLocationData defaults = new();
    readonly BasicApiClient client = new();
    GeoLocationData? current;
    AnalyticsCenter? hub;
    bool hasDownloaded;

    public static string GET_IP_ADDRESS_URL => DeploymentSettings.Current[IpAddressUrlSetting];

    /// <summary>Ends in "ip=", since the address is appended to it.</summary>
    public static string GET_LOCATION_URL => DeploymentSettings.Current[LocationUrlSetting];

    /// <summary>A download that ends after the start replaces it.</summary>
    public GeoLocationData GeoLocationData => current ?? defaults;

    public DataOrigin Origin { get; private set; }

    public Type[] GetDependencyClasses() => [typeof(DataCacheLocal), typeof(QuorLogger)];

    public ServiceStatus Init() => throw new NotImplementedException("The service is started with AsyncInit.");

    public async Task<ServiceStatus> AsyncInit()
    {
        // A missing cache or services manager fails the start. A failed download does not: it ends
        // in SUCCESS with the cached or default record.
        if (CacheAndCheckDependencies() is not { } cache)
            return ServiceStatus.FAILURE;

        await RetrieveIpAndLocationData(cache);
        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
        current = null;
        hasDownloaded = false;
        Origin = DataOrigin.NONE;
    }

    /// <summary>The reply comes from outside and goes into an address, so only a plain IP address is let through.</summary>
    static IPAddress? ParseAddress(string? reply)
    {
        string text = reply?.Trim() ?? "";
        bool isPlain = text.All(character => char.IsAsciiHexDigit(character) || character is '.' or ':');
        return isPlain && IPAddress.TryParse(text, out var address) && (text.Contains(':') || address.ToString() == text) ? address : null;
    }

    DataCacheLocal? CacheAndCheckDependencies()
    {
        if (ServicesManager.Instance == null)
        {
            QuorLog.Error(LOG_EMITTER_ID, "Init failed. ServicesManager is null!");
            return null;
        }

        hub = AnalyticsCenter.Service;
        if (hub == null)
            QuorLog.Error(LOG_EMITTER_ID, "AnalyticsCenter is null! No analytics events will be sent for this session.");

        var cache = Services.Find<DataCacheLocal>();
        if (cache == null)
            QuorLog.Error(LOG_EMITTER_ID, "DataCacheLocal is null! Nothing can be read or written in the cache.");
        return cache;
    }

    async Task RetrieveIpAndLocationData(DataCacheLocal cache)
    {
        ResetService();
        current = cache.GetObjectOrDefault<GeoLocationData>(CACHED_GEO_DATA_KEY);
        // The same key is read twice: the first read also returns an expired record, the second
        // only one still in its time. A record without a country code is fetched again even when
        // fresh.
        if (current?.AreCriticalPropertiesSet() == true && cache.GetTemporaryObjectOrDefault<GeoLocationData>(CACHED_GEO_DATA_KEY) != null)
        {
            Origin = DataOrigin.TEMPORARY_CACHE;
            SendAnalyticsEvent();
            return;
        }

        Origin = current == null ? DataOrigin.DEFAULT_VALUES : DataOrigin.EXPIRED_CACHE;
        var download = DownloadOnlineData(cache);
        // After two seconds nobody awaits the download any more, so its exceptions need a handler
        // of their own. It goes on and can still replace the record.
        download.HandleBackgroundException();
        if (!download.IsCompleted)
            await Task.WhenAny(download, Delay.Milliseconds(LongestStartMilliseconds));
    }

    async Task DownloadOnlineData(DataCacheLocal cache)
    {
        try
        {
            Consider(await GetGeoDataFromInternet(), DataOrigin.INTERNET);
            // GeoLocationData may still be the cached record here, so an old country code spares
            // the second try even when the first fetch brought nothing.
            if (!GeoLocationData.AreCriticalPropertiesSet())
                Consider(await GetGeoDataFromInternet(), DataOrigin.INTERNET_RETRY);
            // Storing without an accepted download would give an expired record another day.
            if (hasDownloaded)
                cache.SetObject(CACHED_GEO_DATA_KEY, GeoLocationData, CACHE_DURATION, CACHE_TIME_UNIT, wrapInCacheObject: true);
        }
        catch (Exception exception)
        {
            QuorLog.Error(LOG_EMITTER_ID, $"Failed to fetch location data : {exception.Message}");
        }

        // Placed after the catch, so a failed download is reported too, with the Origin reached by
        // then.
        SendAnalyticsEvent();
    }

    void Consider(GeoLocationData? fetched, DataOrigin origin)
    {
        if (!GeoLocationData.ShouldChangeFor(fetched))
            return;

        current = fetched;
        hasDownloaded = true;
        Origin = origin;
    }

    async Task<GeoLocationData?> GetGeoDataFromInternet()
    {
        if (!WebRequest.IsAddress(GET_IP_ADDRESS_URL) || !WebRequest.IsAddress(GET_LOCATION_URL))
            return null;

        return ParseAddress(await GetText(GET_IP_ADDRESS_URL)) is { } address
            ? RecordJson.Read<GeoLocationData>(await GetText(GET_LOCATION_URL + address))
            : null;
    }

    async Task<string?> GetText(string url)
    {
        var request = await client.SendGetRequest(url);
        // The text is taken before the request is disposed of. A failed request gives null, which
        // ParseAddress turns into no address.
        string? text = request.Result == WebResult.Success ? request.Text : null;
        client.DisposeRequest(request);
        return text;
    }

    void SendAnalyticsEvent() => hub?.SendEvent("fetched location data", parameters: new() { ["reason"] = Origin.ToString() });
}

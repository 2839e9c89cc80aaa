/*
 * Keeps the date, version and build of the first start, so that later profiles can report them
 * after updates. GetDataCache converts old data, reads the record or creates it, and then sets the
 * current advertising id.
 */
namespace Vantorra.Game.Analytics;

/// <summary>The stored facts of this install.</summary>
public sealed class QuoralyticsDataCache
{
    public const string COMMON_DATASTORE = "QuoralyticsDataStore";

    public string? idfa;
    public string? installDate;
    public string? installVersion;
    public int installBuild;

    /// <summary>Converts older stores first, and makes the record at the first start.</summary>
    public static QuoralyticsDataCache GetDataCache(DataCacheLocal dataCacheLocal, ApplicationIdService applicationIdService, string? idfa)
    {
        // Must run before the read, or an existing player with an older store would be recorded as
        // a new install.
        QuoralyticsDataCacheConverter.ConvertDataToV3_0(dataCacheLocal);
        var install = Read(dataCacheLocal);
        if (install == null)
        {
            install = new QuoralyticsDataCache
            {
                installDate = PlayerFacts.FormatDate(DateUtilities.GetTodayUtc()),
                installVersion = applicationIdService.Version,
                installBuild = applicationIdService.BuildNumber,
            };
            install.Store(dataCacheLocal);
        }

        // Replaces the stored id at every start, even with null; the client writes it back when
        // focus is lost.
        install.idfa = idfa;
        return install;
    }

    internal static QuoralyticsDataCache? Read(DataCacheLocal cache) => cache.GetObjectOrDefault<QuoralyticsDataCache>(COMMON_DATASTORE);

    internal void Store(DataCacheLocal cache) => cache.SetObject(COMMON_DATASTORE, this, wrapInCacheObject: true);
}

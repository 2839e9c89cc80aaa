/*
 * Copies the old play time and session count to the keys that SessionUtilities loads, so it has to
 * run before they are read.
 */
namespace Vantorra.Game.Analytics;

/// <summary>Moves the session count and play time out of the analytics client's older store, once.</summary>
public static class SessionDataCacheConverter
{
    const string DoneKey = "SessionDataCacheConversionDoneKey";
    const string OldPlayTimeKey = "GoogleQuoralyticsTotalPlaytime";
    const string OldStoreKey = "CommonQuoralyticsData";

    public static void RetrieveValuesFromQuoralytics()
    {
        // Without a cache service the flag stays unset, so a later call can still convert.
        if (Preferences.GetInt(DoneKey, 0) == 1 || Services.Find<DataCacheLocal>() is not { } dataCache)
            return;

        // QuoralyticsDataCacheConverter may delete this store, so the count has to be read before
        // that.
        var oldStore = Json.Parse(dataCache.GetString(OldStoreKey)).Member("value");
        dataCache.SetFloat(SessionUtilities.TOTAL_PLAYTIME_DATACACHE, Math.Max(0, dataCache.GetFloat(OldPlayTimeKey, 0)));
        dataCache.SetInt(SessionUtilities.SESSION_NB_DATACACHE, oldStore.Member("nb_sessions").AsInt());
        dataCache.DeleteKey(OldPlayTimeKey);
        Preferences.SetInt(DoneKey, 1);
    }
}

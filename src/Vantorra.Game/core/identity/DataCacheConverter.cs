/*
 * Fills an empty user id from an older record, then rewrites whatever id is stored without its
 * quotation marks. Both steps go through StoreWithoutQuotes, which writes to the local cache and
 * saves it.
 */
namespace Vantorra.Game.Core;

/// <summary>Moves a user id that the older analytics client left behind into the current key.</summary>
public static class DataCacheConverter
{
    const string OldRecordKey = "CommonQuoralyticsData";
    const string OlderRecordKey = "QuoralyticsDataStore";

    static DataCacheLocal Cache => Services.Require<DataCacheLocal>();

    public static void ConvertData()
    {
        RetrieveUserIdFromQuoralytics();
        ReformatUserId();
    }

    public static void RetrieveUserIdFromQuoralytics()
    {
        // An id under the current key wins, and the old records are not even read.
        if (Cache.GetString(IdentityManager.UserIdKey).Length == 0)
            GetUserIdFromQuoralytics();
    }

    public static void GetUserIdFromQuoralytics()
    {
        // The null default lets a missing record fall through to the older key.
        string record = Cache.GetString(OldRecordKey, null) ?? Cache.GetString(OlderRecordKey);
        StoreWithoutQuotes(Json.Parse(record).Member("value").Member("userId").AsText());
    }

    public static void ReformatUserId() => StoreWithoutQuotes(Cache.GetString(IdentityManager.UserIdKey));

    static void StoreWithoutQuotes(string text)
    {
        string userId = text.Replace("\"", "");
        // Nothing is written for an empty result, so a missing id stays missing.
        if (userId.Length == 0)
            return;

        Cache.SetString(IdentityManager.UserIdKey, userId);
        Cache.Save();
    }
}

/*
 * Carries data that an older client left in the local cache over to the keys and shapes used now.
 * ConvertDataToV3_0 is the way in, and two stored flags decide what a call still has to do. The
 * event data is rewritten first, then the failed messages, and the install date last, because
 * FixInstallDate works on the store that UpdateEventDataToV3_0 has just written.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Vantorra.Game.Analytics;

/// <summary>Brings the stores of the client's second generation to the third, once.</summary>
public static partial class QuoralyticsDataCacheConverter
{
    public const string GOOGLE_DATASTORE_V2 = "CommonQuoralyticsData";
    public const string GOOGLE_DATASTORE_V3 = QuoralyticsDataCache.COMMON_DATASTORE;
    public const string CONVERT_CHECK_KEY_V3 = "QuoralyticsV3DataCacheConversionDoneKey";
    public const string INSTALL_DATE_FIXED = "FixedQuoralyticsInstallDate";

    const string FailedMessagesKey = "FailedMessagesDataStore";
    const string DateConversionDoneKey = "DateDataCacheConversionDoneKey";

    /// <summary>The batch manager takes over what it finds here when it is next made.</summary>
    const string FailedBatchesKey = "FailedBatches" + QuoralyticsClient.BatchSuffix;

    [GeneratedRegex("^[0-9]{4}_[0-9]{2}_[0-9]{2}")]
    private static partial Regex OldDate { get; }

    public static void ConvertOldDataCache(DataCacheLocal dataCacheLocal) => ConvertDataToV3_0(dataCacheLocal);

    public static void ConvertDataToV3_0(DataCacheLocal dataCacheLocal)
    {
        // The first call sets only this flag, so the next call takes the other branch and runs
        // FixInstallDate once more. A date that was already rewritten no longer matches OldDate
        // and is left alone.
        if (!dataCacheLocal.GetBool(CONVERT_CHECK_KEY_V3, false))
        {
            UpdateEventDataToV3_0(dataCacheLocal);
            UpdateFailedEventsToV3_0(dataCacheLocal);
            dataCacheLocal.SetBool(CONVERT_CHECK_KEY_V3, true);
            FixInstallDate(dataCacheLocal);
        }
        else if (!dataCacheLocal.GetBool(INSTALL_DATE_FIXED, false))
        {
            FixInstallDate(dataCacheLocal);
            dataCacheLocal.SetBool(INSTALL_DATE_FIXED, true);
        }
    }

    static void UpdateEventDataToV3_0(DataCacheLocal cache)
    {
        if (GetObjectFromKey(GOOGLE_DATASTORE_V2, cache).Member("value") is not { } value)
            return;

        GenerateV3_0EventDataObject(value).Store(cache);

        // The install date has a conversion of its own, which reads the same old store.
        if (cache.GetBool(DateConversionDoneKey, false))
            cache.DeleteKey(GOOGLE_DATASTORE_V2);
    }

    static JsonObject? GetObjectFromKey(string key, DataCacheLocal cache)
    {
        if (!cache.HasDataKey(key))
            return null;

        // Stored text that does not yield a JSON object is deleted, so later calls find no key and
        // stop earlier.
        var stored = Json.Parse(cache.GetString(key)) as JsonObject;
        if (stored == null)
            cache.DeleteKey(key);
        return stored;
    }

    static QuoralyticsDataCache GenerateV3_0EventDataObject(JsonNode value)
    {
        return new QuoralyticsDataCache { idfa = Text("idfa"), installDate = Text("installDate"), installVersion = Text("installVersion") };

        // A member that is missing stays null. Quotation marks inside the text are stripped, so
        // "1.2" stored with its quotes becomes plain 1.2.
        string? Text(string member) => value.Member(member)?.AsText().Replace("\"", "");
    }

    static void UpdateFailedEventsToV3_0(DataCacheLocal cache)
    {
        if (cache.GetObjectOrDefault<FailedMessagesDataStore>(FailedMessagesKey)?.queue is not { } queue)
            return;

        // The batches are written before the old queue is deleted, so a stop between the two steps
        // leaves the queue in place. Null entries are dropped by OfType.
        cache.SetObject(FailedBatchesKey, queue.OfType<FailedMessage>().Select(ToBatch).ToList(), wrapInCacheObject: true);
        cache.DeleteKey(FailedMessagesKey);
    }

    static Batch<SerializableJSONNode> ToBatch(FailedMessage failed)
    {
        // A message whose data holds no array of messages still becomes a batch, with no items.
        var messages = failed.data.Member(PubSubMessage.Messages) as JsonArray ?? [];
        var items = messages.OfType<JsonNode>().Select(SerializableJSONNode.FromJSONNode).ToList();
        string id = string.IsNullOrEmpty(failed.batchId) ? Rng.NewGuid().ToString("N") : failed.batchId;
        return new Batch<SerializableJSONNode>(failed.creationTs, items, failed.ownRetryCount, failed.queueRetryCount, id);
    }

    static void FixInstallDate(DataCacheLocal cache)
    {
        if (QuoralyticsDataCache.Read(cache) is not { installDate: { } date } install || !OldDate.IsMatch(date))
            return;

        // For example, 2021_03_05 becomes 2021-03-05T00:00:00.0000.
        install.installDate = date.Replace('_', '-') + "T00:00:00.0000";
        install.Store(cache);
    }
}

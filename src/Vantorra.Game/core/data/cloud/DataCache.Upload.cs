namespace Vantorra.Game.Core;

// Changed values wait in a stored queue and leave in batches, one at a time. The batch in flight stays stored
// until the server has taken it, so neither a failure nor a crash loses a value.
public sealed partial class DataCache
{
    public const string KEYS_TO_SEND_KEY = "KeysToSend_Keys";
    public const string KEYS_BEING_SENT_KEY = "KeysBeingSent_Keys";

    Dictionary<string, SerializableJSONNode>? _keysToSend;
    int updatesCount;
    float lastSendTime;

    Dictionary<string, SerializableJSONNode> KeysToSend => _keysToSend ??= LoadQueue();

    /// <summary>Sends the queue as one batch. False when that failed, or when a batch is in flight already.</summary>
    public Task<bool> SendDirtyKeys()
    {
        // LINK(DataCacheAPIClient): send the batch.
        lastSendTime = (float)Time.RealTime;
        return Task.FromResult(false);
    }

    /// <param name="value">Null for a deletion.</param>
    void QueueValue(string key, JsonNode? value)
    {
        if (value != null)
            AddOnlineKey(key);
        KeysToSend[key] = SerializableJSONNode.FromJSONNode(value);
        SetDictionary(KEYS_TO_SEND_KEY, KeysToSend);
        updatesCount++;

        if (IsBatchDue())
            SendDirtyKeys().HandleBackgroundException();
    }

    bool IsBatchDue() =>
        (Config.autoSendUpdateCount >= 0 && updatesCount >= Config.autoSendUpdateCount)
        || (Config.autoSendDelay >= 0 && Time.RealTime - lastSendTime >= Config.autoSendDelay);

    Dictionary<string, SerializableJSONNode> LoadQueue()
    {
        var queue = GetDictionaryOrDefault<string, SerializableJSONNode>(KEYS_TO_SEND_KEY);
        foreach (var (key, value) in GetDictionaryOrDefault<string, SerializableJSONNode>(KEYS_BEING_SENT_KEY))
            queue.TryAdd(key, value);
        updatesCount = queue.Count;
        return queue;
    }
}

namespace Vantorra.Game.Core;

// Changed values wait in a stored queue and leave in batches, one at a time. The batch in flight stays stored
// until the server has taken it, so neither a failure nor a crash loses a value.
public sealed partial class DataCache
{
    public const string KEYS_TO_SEND_KEY = "KeysToSend_Keys";
    public const string KEYS_BEING_SENT_KEY = "KeysBeingSent_Keys";

    Dictionary<string, SerializableJSONNode>? _keysToSend;
    bool _isCurrentlySendingData;
    int updatesCount;
    float lastSendTime;

    Dictionary<string, SerializableJSONNode> KeysToSend => _keysToSend ??= LoadQueue();

    /// <summary>
    /// Sends the queue as one batch. False when that failed, when a batch is in flight already, offline, or while the save
    /// waits to be restored from its cloud copy.
    /// </summary>
    public async Task<bool> SendDirtyKeys()
    {
        if (_isCurrentlySendingData)
            return false;
        if (KeysToSend.Count == 0)
            return true;
        if (ApiClient.IsOffline || IsRestorePending)
            return false;

        var (countBefore, timeBefore) = (updatesCount, lastSendTime);
        (updatesCount, lastSendTime) = (0, (float)Time.RealTime);
        _isCurrentlySendingData = true;
        Dictionary<string, SerializableJSONNode> batch = [];
        bool wasSent = false;
        try
        {
            batch = TakeBatch();
            return wasSent = await Upload(batch);
        }
        finally
        {
            _isCurrentlySendingData = false;
            if (!wasSent)
            {
                PutBack(batch);
                (updatesCount, lastSendTime) = (updatesCount + countBefore, timeBefore);
            }
        }
    }

    Dictionary<string, SerializableJSONNode> TakeBatch()
    {
        // Without a fresh list from the server the applied one stays, or old overrides would win again.
        SetObject(VersionsOverWrittenKey, _overrideVersions ?? ReadAppliedVersions(), saveOnline: true);

        var batch = new Dictionary<string, SerializableJSONNode>(KeysToSend);
        SetDictionary(KEYS_BEING_SENT_KEY, batch);
        KeysToSend.Clear();
        base.DeleteKey(KEYS_TO_SEND_KEY);
        return batch;
    }

    async Task<bool> Upload(Dictionary<string, SerializableJSONNode> batch)
    {
        var data = new JsonObject();
        foreach (var (key, value) in batch)
            data[key] = value.ToJSONNode()?.DeepClone() ?? "";

        var response = await ApiClient.SendDirtyKeys(data.ToJson());
        if (response.Status != ResponseStatus.SUCCESS)
        {
            QuorLog.Error(LogEmitterId, $"SendDirtyKeys - Failed to send {batch.Count} keys | {response}");
            return false;
        }

        base.DeleteKey(KEYS_BEING_SENT_KEY);

        // Only a save that fetches nothing at start sends with the mark: its values have replaced the cloud copy's, which
        // then holds nothing to restore.
        Preferences.DeleteKey(RESTORE_PENDING_KEY);
        return true;
    }

    /// <summary>Values that were queued during the flight are newer, and win.</summary>
    void PutBack(Dictionary<string, SerializableJSONNode> batch)
    {
        foreach (var (key, value) in batch)
            KeysToSend.TryAdd(key, value);
        SetDictionary(KEYS_TO_SEND_KEY, KeysToSend);
    }

    /// <param name="value">Null for a deletion.</param>
    void QueueValue(string key, JsonNode? value)
    {
        if (value != null)
            AddOnlineKey(key);
        KeysToSend[key] = SerializableJSONNode.FromJSONNode(value);
        SaveValueToSend();
        SendValueIfNeeded();
    }

    void SaveValueToSend()
    {
        SetDictionary(KEYS_TO_SEND_KEY, KeysToSend);
        updatesCount++;
    }

    void SendValueIfNeeded()
    {
        bool hasEnoughChanges = Config.autoSendUpdateCount >= 0 && updatesCount >= Config.autoSendUpdateCount;
        bool hasWaitedEnough = Config.autoSendDelay >= 0 && Time.RealTime - lastSendTime >= Config.autoSendDelay;
        if (hasEnoughChanges || hasWaitedEnough)
            SendDirtyKeys().HandleBackgroundException();
    }

    Dictionary<string, SerializableJSONNode> LoadQueue()
    {
        var queue = GetDictionaryOrDefault<string, SerializableJSONNode>(KEYS_TO_SEND_KEY);
        foreach (var (key, value) in GetDictionaryOrDefault<string, SerializableJSONNode>(KEYS_BEING_SENT_KEY))
            queue.TryAdd(key, value);
        updatesCount = queue.Count;
        return queue;
    }
}

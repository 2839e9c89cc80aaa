/*
 * Writes each value to the local cache first and, when it is to be saved online, hands it to
 * QueueValue for a later batch. Ints, flags and finite floats go out as JSON numbers, other values
 * as text. A list of the online keys, read on first use and then kept in memory, decides which
 * deletions are queued for the server. Queued writes and deletions change that list in memory, and
 * an uploading Save stores it and asks for a batch.
 */
namespace Vantorra.Game.Core;

/// <summary>The data cache that the game uses: the local one, with a cloud copy of the keys that are saved online.</summary>
public sealed partial class DataCache : DataCacheLocal
{
    public const string ONLINE_CACHE_KEYS_KEY = "OnlineDataCache_Keys";

    List<string>? _dataOnlineCacheKeysList;
    /// <summary>
    /// True while the list in memory has changes that the stored one lacks. A save without upload
    /// leaves it up, so the list waits for the next uploading save.
    /// </summary>
    bool updatedOnlineKeysList;

    public override string LogEmitterId => "DataCache";

    static DataCacheOnlineConfig Config => DataCacheOnlineConfig.Instance;

    public void SetInt(string key, int value, bool saveOnline)
    {
        SetInt(key, value);
        if (saveOnline)
            QueueValue(key, value);
    }

    public void SetFloat(string key, float value, bool saveOnline)
    {
        SetFloat(key, value);
        // JSON has no number for NaN or the infinities, so those go out as text. A finite value is
        // widened to double first: 0.1f is queued as 0.10000000149011612.
        if (saveOnline)
            QueueValue(key, float.IsFinite(value) ? (JsonNode)(double)value : CloudText(value));
    }

    public void SetBool(string key, bool value, bool saveOnline) => SetInt(key, value ? 1 : 0, saveOnline);

    public void SetLong(string key, long value, bool saveOnline)
    {
        SetLong(key, value);
        QueueStoredText(key, saveOnline);
    }

    public void SetString(string key, string? value, bool saveOnline)
    {
        SetString(key, value);
        QueueStoredText(key, saveOnline);
    }

    /// <summary>Name the third argument: on <see cref="DataCacheLocal"/> it means something else.</summary>
    public void SetObject<T>(string key, T value, bool saveOnline, bool wrapInCacheObject = true)
    {
        base.SetObject(key, value, wrapInCacheObject);
        QueueStoredText(key, saveOnline);
    }

    public void SetDictionary<K, V>(string key, Dictionary<K, V> value, bool saveOnline) where K : notnull
    {
        SetDictionary(key, value);
        QueueStoredText(key, saveOnline);
    }

    public void SetIntOnline(string key, int value) => SetInt(key, value, saveOnline: true);

    public void SetLongOnline(string key, long value) => SetLong(key, value, saveOnline: true);

    public void SetFloatOnline(string key, float value) => SetFloat(key, value, saveOnline: true);

    public void SetStringOnline(string key, string? value) => SetString(key, value, saveOnline: true);

    public void SetBoolOnline(string key, bool value) => SetBool(key, value, saveOnline: true);

    public void SetObjectOnline<T>(string key, T value) => SetObject(key, value, saveOnline: true);

    public void SetDictionaryOnline<K, V>(string key, Dictionary<K, V> value) where K : notnull =>
        SetDictionary(key, value, saveOnline: true);

    public override void DeleteKey(string key) => DeleteKey(key, skipOnlineDeletion: false);

    public void DeleteKey(string key, bool skipOnlineDeletion)
    {
        base.DeleteKey(key);
        // Remove is false for a key that is not in the online list, so its deletion stays local.
        // With skipOnlineDeletion the key keeps its place in the list and no deletion is queued.
        if (skipOnlineDeletion || !GetOnlineSavedKeys().Remove(key))
            return;

        updatedOnlineKeysList = true;
        QueueValue(key, null);
    }

    public void Save(bool upload)
    {
        Save();
        if (!upload)
            return;

        if (updatedOnlineKeysList)
            SetObject(ONLINE_CACHE_KEYS_KEY, GetOnlineSavedKeys());
        updatedOnlineKeysList = false;

        // The last save of a run has no frames left to see an answer in; its values leave with the next run's first batch.
        if (!App.Current.IsQuitting || App.Current.IsFocused)
            SendDirtyKeys().HandleBackgroundException();
    }

    public void SaveOnline() => Save(upload: true);

    public override void SaveOnUnfocus() => Save(Config.uploadDataAfterUnfocus);

    /// <summary>
    /// Returns the live list, not a copy; a change made through it does not raise
    /// updatedOnlineKeysList.
    /// </summary>
    public List<string> GetOnlineSavedKeys() => _dataOnlineCacheKeysList ??= ReadKeyList(ONLINE_CACHE_KEYS_KEY);

    public void DeleteOnlineDataOnLocalDevice()
    {
        // The base deletion queues nothing, so the server is not told. The loop has to run before
        // the list is cleared, since the list names the keys to delete.
        foreach (string key in GetOnlineSavedKeys().ToArray())
            base.DeleteKey(key);
        DeleteOnlineKeyList();
        Save(upload: false);
    }

    /// <summary>Values that are queued already still go out with a later batch.</summary>
    public override void DeleteDataCache()
    {
        base.DeleteDataCache();
        DeleteOnlineKeyList();
        Preferences.Save();
    }

    void DeleteOnlineKeyList()
    {
        GetOnlineSavedKeys().Clear();
        base.DeleteKey(ONLINE_CACHE_KEYS_KEY);
        // Lowered so that the next uploading save does not write the emptied list back.
        updatedOnlineKeysList = false;
    }

    void AddOnlineKey(string key)
    {
        if (GetOnlineSavedKeys().Contains(key))
            return;

        GetOnlineSavedKeys().Add(key);
        updatedOnlineKeysList = true;
    }

    void QueueStoredText(string key, bool saveOnline)
    {
        // Reads back the text just stored, so the cloud copy gets the local form of the value. A
        // null here would be queued as a deletion.
        if (saveOnline)
            QueueValue(key, GetString(key));
    }
}

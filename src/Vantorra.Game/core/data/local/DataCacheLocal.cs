using System.Runtime.Serialization;

namespace Vantorra.Game.Core;

/// <summary>
/// The typed way to the preference store: the service's life, the key registry and saving.
/// Its instances, <see cref="DataCache"/> among them, share one registry and one memory cache. Main thread only.
/// </summary>
public partial class DataCacheLocal : IService, IServiceAwaited, ILogEmitter
{
    public const string CACHE_KEYS_KEY = "DataCache_Keys";
    public const string CACHE_AVERAGE_COUNT = "DATACACHE_KEYS_COUNT";
    public const string TEMP_KEY_SUFFIX = "_date";

    /// <summary>
    /// An integer entry, written straight to the store and kept out of the registry, that a save holds from when it was
    /// begun afresh or rebuilt until its cloud copy has been fetched and merged into it: <see cref="RestoreOfRebuiltSave"/>
    /// or <see cref="RestoreOfNewSave"/>.
    /// </summary>
    public const string RESTORE_PENDING_KEY = "DataCache_RestorePending";

    /// <summary>The save was rebuilt from what could be read of it, so it goes on from the history that its cloud copy knows.</summary>
    public const int RestoreOfRebuiltSave = 1;

    /// <summary>Nothing of the save could be read, so the device began again from nothing.</summary>
    public const int RestoreOfNewSave = 2;

    const int DefaultCapacity = 32;
    const int LargestCapacity = 4096;

    static readonly AppLocal<Dictionary<string, object?>> cache =
        new(() => new(Math.Clamp(Preferences.GetInt(CACHE_AVERAGE_COUNT, DefaultCapacity), 0, LargestCapacity)));

    static readonly AppLocal<List<string>?> registry = new();
    static readonly AppLocal<bool> updatedKeysList = new();
    static readonly AppLocal<bool> hasLookedAtSave = new();

    public bool IsLocallyInitialized { get; private set; }

    public virtual string LogEmitterId => "DataCacheLocal";

    /// <summary>The values that need parsing: 64-bit integers, records and dictionaries.</summary>
    protected static Dictionary<string, object?> MemoryCache => cache.Value;

    public static bool IsSupportedType<T>() => IsSupportedType(typeof(T));

    public static bool IsSupportedType(Type type) =>
        type.IsDefined(typeof(SerializableAttribute), inherit: false)
        || type.IsAssignableTo(typeof(ISerializable))
        || type.IsAssignableTo(typeof(IDestroyable))
        || type.IsEngineSerialized();

    public ServiceStatus Init() => throw new NotImplementedException($"{GetType().Name} is started through {nameof(AsyncInit)}.");

    public virtual async Task<ServiceStatus> AsyncInit()
    {
        MarkRestoreIfRebuilt();
        if (IsLocallyInitialized)
            return ServiceStatus.SUCCESS;

        MemoryCache.Clear();
        App.Current.FocusChanged -= OnFocusChanged;
        App.Current.FocusChanged += OnFocusChanged;
        await Task.Yield();
        IsLocallyInitialized = true;
        return ServiceStatus.SUCCESS;
    }

    public virtual void ResetService()
    {
        App.Current.FocusChanged -= OnFocusChanged;
        MemoryCache.Clear();
        IsLocallyInitialized = false;
    }

    public virtual void SaveOnUnfocus() => Save();

    public virtual void Save()
    {
        SetInt(CACHE_AVERAGE_COUNT, Math.Max(MemoryCache.Count, GetInt(CACHE_AVERAGE_COUNT)));
        if (updatedKeysList.Value)
        {
            SetObject(CACHE_KEYS_KEY, GetSavedKeys());
            updatedKeysList.Value = false;
        }

        Preferences.Save();
    }

    /// <summary>Deletes every key that was written through the cache, and no other.</summary>
    public virtual void DeleteDataCache()
    {
        foreach (string key in GetSavedKeys())
            Preferences.DeleteKey(key);
        Preferences.DeleteKey(CACHE_KEYS_KEY);
        GetSavedKeys().Clear();
        updatedKeysList.Value = false;
        MemoryCache.Clear();
        Preferences.Save();
    }

    public virtual void DeleteKey(string key)
    {
        MemoryCache.Remove(key);
        updatedKeysList.Value |= GetSavedKeys().Remove(key);
        Preferences.DeleteKey(key);
    }

    public virtual bool HasDataKey(string key) => MemoryCache.ContainsKey(key) || Preferences.HasKey(key);

    /// <summary>The registry itself: every key written through the cache, in the order of first writing.</summary>
    public List<string> GetSavedKeys() => registry.Value ??= ReadKeyList(CACHE_KEYS_KEY);

    protected List<string> ReadKeyList(string key) => GetObjectOrDefault<List<string>>(key, [], keys => !keys.Contains(null!));

    /// <summary>
    /// The mark goes to the disk at once, with the first write of the new or rebuilt save, so that no start after it can
    /// take the save for one that its cloud copy has seen.
    /// </summary>
    static void MarkRestoreIfRebuilt()
    {
        if (hasLookedAtSave.Value)
            return;

        hasLookedAtSave.Value = true;
        if (Preferences.WasFoundWhole || Preferences.HasKey(RESTORE_PENDING_KEY))
            return;

        Preferences.SetInt(RESTORE_PENDING_KEY, Preferences.WasBegunAfresh ? RestoreOfNewSave : RestoreOfRebuiltSave);
        Preferences.Save();
    }

    void AddCacheKey(string key)
    {
        if (GetSavedKeys().Contains(key))
            return;

        GetSavedKeys().Add(key);
        updatedKeysList.Value = true;
    }

    void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            SaveOnUnfocus();
    }
}

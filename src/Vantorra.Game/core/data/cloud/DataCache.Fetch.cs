namespace Vantorra.Game.Core;

// The start of the service, which fetches the cloud copy.
public sealed partial class DataCache
{
    // The fetch is given up in good time, since a start that the manager times out would leave the game without its save.
    const double FetchShareOfStartTimeout = 0.8;

    DataCacheAPIClient? _apiClient;
    DataCacheDebug? _debug;

    public bool WasAbleToFetchData { get; private set; }

    public ServiceStatus currentStatus { get; private set; } = ServiceStatus.NOT_STARTED;

    /// <summary>
    /// Whether the save was begun afresh or rebuilt and has not been merged with its cloud copy since. Such a save sends
    /// nothing, and at its first fetch the server's values win: it may be all that is left of the player's progress.
    /// </summary>
    public bool IsRestorePending => Config.fetchOnlineDataAtStart && Preferences.HasKey(RESTORE_PENDING_KEY);

    DataCacheAPIClient ApiClient => _apiClient ??= new DataCacheAPIClient(Config);

    public override async Task<ServiceStatus> AsyncInit()
    {
        currentStatus = ServiceStatus.IN_PROGRESS;

        // Set before the first wait, so that it ends before the manager's however long a frame stalls.
        var fetchTimer = StartFetchTimer();
        if (await base.AsyncInit() == ServiceStatus.FAILURE)
            return ServiceStatus.FAILURE;

        if (InGameEditor.IsAvailable && !_debug.IsAlive())
            _debug = DataCacheDebug.Create();
        if (!Config.fetchOnlineDataAtStart || ApiClient.IsOffline)
            return ServiceStatus.SUCCESS;

        bool hasToken = Preferences.GetString(QuorApiClient.PLAYER_AUTH_TOKEN_DATACACHE_KEY).Length > 0;
        if (!hasToken && Config.authorityType == OnlineDataAuthorityType.ServerAuthority)
        {
            QuorLog.Error(LogEmitterId, "Init - Failed to find QuorvelAuthToken, QuorLogin may not be properly initialized!");
            return ServiceStatus.FAILURE;
        }

        await InitOnlineData(fetchTimer);
        return ServiceStatus.SUCCESS;
    }

    public override void ResetService()
    {
        base.ResetService();
        WasAbleToFetchData = false;
        if (_debug.IsAlive())
            _debug.SceneObject.Destroy();
        currentStatus = ServiceStatus.NOT_STARTED;
    }

    /// <summary>Fetches everything. An answer that comes too late for the start is not merged.</summary>
    /// <param name="timer">Ends the wait for the answer; without one, a new timer starts now.</param>
    public async Task InitOnlineData(Task? timer = null)
    {
        var request = FetchRequest();
        await Task.WhenAny(request, timer ?? StartFetchTimer());
        request.HandleBackgroundException();
        if (!request.IsCompleted)
            Log.Warning($"[{LogEmitterId}] The cloud copy did not answer in time; the game starts on its local data.");
        WasAbleToFetchData = request.IsCompletedSuccessfully && TryMerge(request.Result, null);
    }

    public Task<bool> FetchAllData() => FetchData(null);

    /// <summary>Fetches and merges the listed keys or, without any, all. The list gains the key of the server's overrides.</summary>
    public async Task<bool> FetchData(List<string>? keysToUpdate) => TryMerge(await FetchRequest(), keysToUpdate);

    /// <summary>The server's values by key; null when they could not be had.</summary>
    public async Task<JsonObject?> FetchRequest()
    {
        if (await ApiClient.GetAllData() is not { Status: ResponseStatus.SUCCESS, Data.userData: { } entries })
            return null;

        var values = new JsonObject();
        foreach (var entry in entries)
        {
            if (entry is { Key.Length: > 0 })
                values[entry.Key] = ParseStringResult(entry.Data);
        }

        return values;
    }

    /// <summary>Never deletes anything: the production service does not allow it.</summary>
    public Task<bool> DeleteCurrentAccount(bool keepLocalData)
    {
        QuorLog.Error(LogEmitterId, "DeleteCurrentAccount - Failed to delete account, you can't do that in production!");
        return Task.FromResult(false);
    }

    /// <summary>From now on the queue goes out as usual, less what the server held, and the device has the last word.</summary>
    void EndRestore()
    {
        // What was left of a batch from before the loss is in the queue now, or was replaced by the server's value.
        SetDictionary(KEYS_TO_SEND_KEY, KeysToSend);
        base.DeleteKey(KEYS_BEING_SENT_KEY);
        Preferences.DeleteKey(RESTORE_PENDING_KEY);
        Save(upload: false);
    }

    static Task StartFetchTimer() => Delay.Seconds(
        ServicesManager.Instance?.Settings.serviceInitTimeout is > 0 and int seconds
            ? seconds * FetchShareOfStartTimeout
            : double.PositiveInfinity);

    bool TryMerge(JsonObject? data, List<string>? keysToUpdate)
    {
        if (data == null)
            return false;

        if (keysToUpdate is { Count: > 0 })
        {
            if (!keysToUpdate.Contains(OverrideVersionsKey))
                keysToUpdate.Add(OverrideVersionsKey);
            foreach (string key in data.Select(member => member.Key).Except(keysToUpdate).ToArray())
                data.Remove(key);
        }

        try
        {
            ParseAndSaveData(data);
            if (keysToUpdate is not { Count: > 0 } && IsRestorePending)
                EndRestore();
            return true;
        }
        catch (Exception exception)
        {
            QuorLog.Exception(LogEmitterId, exception);
            return false;
        }
    }
}

/*
 * Logs the login id and the saved keys, and wipes saved data. Both services are looked up on first
 * use, so the page can be made before they exist.
 */
namespace Vantorra.Game.Testers;

/// <summary>Lists and deletes what is saved.</summary>
[AutoRegisteredCheat]
[ExposeClass]
public sealed class VACheatDataCache : AVACheat
{
    [ExposeField(GroupName = VACheats.Group)]
    public string quorLoginId = "";

    public override string GetConsoleDisplayName => "DataCache";

    /// <summary>
    /// Only a found service is kept; after a null the next use looks again.
    /// </summary>
    DataCache? Cache => field ??= Services.Get<DataCache>();

    QuorLogin? Login => field ??= Services.Get<QuorLogin>();

    [ExposeMethod(GroupName = VACheats.Group)]
    public void LogQuorLoginId()
    {
        quorLoginId = Login?.GetAuthID() ?? "";
        Log.Info(quorLoginId);
    }

    [ExposeMethod(GroupName = VACheats.Group)]
    public void LogSavedKeys() => LogKeys("savedKeys: ", Cache?.GetSavedKeys());

    [ExposeMethod(GroupName = VACheats.Group)]
    public void LogOnlineSavedKeys() => LogKeys("onlineSavedKeys: ", Cache?.GetOnlineSavedKeys());

    /// <summary>Deletes on this device only: the data cache refuses to delete the account.</summary>
    [ExposeMethod(GroupName = VACheats.Group)]
    public void DeleteDataCacheOnlineAndLocal()
    {
        if (Cache is { } cache)
        {
            cache.DeleteOnlineDataOnLocalDevice();
            cache.DeleteDataCache();
            // Is started but not awaited, so the preferences below are deleted without waiting for
            // its result.
            cache.DeleteCurrentAccount(keepLocalData: false).HandleBackgroundException();
        }

        // Stands outside the condition, so preferences are wiped even when there is no data cache.
        Preferences.DeleteAll();
    }

    /// <summary>
    /// A null list logs the heading alone; the keys a and b give "a / b / " after it.
    /// </summary>
    static void LogKeys(string heading, List<string>? keys) => Log.Info(heading + string.Concat(keys?.Select(key => key + " / ") ?? []));
}

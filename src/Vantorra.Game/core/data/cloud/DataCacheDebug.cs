/*
 * Gives testers a command that deletes the current account, on an object that outlives scene
 * loads. Its first frame starts a routine that waits for the DataCache service and destroys the
 * object if there is none.
 */
namespace Vantorra.Game.Core;

/// <summary>The testers' page of the data cache.</summary>
[ExposeClass]
public sealed class DataCacheDebug : Component
{
    DataCache? dataCache;

    public static DataCacheDebug Create()
    {
        var page = new DataCacheDebug();
        SceneObject.Instantiate(() => new SceneObject(nameof(DataCacheDebug), page) { SurvivesSceneLoads = true });
        return page;
    }

    /// <summary>
    /// Does nothing until the routine has found the cache.
    /// </summary>
    [ExposeMethod]
    public void DeleteCurrentAccount() => dataCache?.DeleteCurrentAccount(keepLocalData: false).HandleBackgroundException();

    protected override void OnFirstFrame() => StartRoutine(WaitForDataCache());

    IEnumerator WaitForDataCache()
    {
        // Without a ServicesManager the comparison is false, so the wait ends at once.
        while (ServicesManager.Instance?.GetServiceStatus<DataCache>() == ServiceStatus.IN_PROGRESS)
            yield return null;

        dataCache = Services.Find<DataCache>();
        if (dataCache != null)
            yield break;

        Log.Warning("Destroying DataCacheDebug, DataCache failed to init!");
        SceneObject.Destroy();
    }
}

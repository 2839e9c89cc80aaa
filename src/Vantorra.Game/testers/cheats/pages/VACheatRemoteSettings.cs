/*
 * Logs the baselines found in the remote settings' segmentation file, and forces the picked one or
 * lifts the force again. LogBaseline fills the table of ids that ForceBaseline reads, so it has to
 * run first for a pick to be found by its name. The service is fetched on the first frame; without
 * it, nothing is forced or cleared.
 */
namespace Vantorra.Game.Testers;

/// <summary>Lists the remote settings' baselines, and forces one.</summary>
[AutoRegisteredCheat]
[ExposeClass]
public sealed class VACheatRemoteSettings : AVACheat
{
    const string DefaultBaselineId = "default";

    [ExposeField(GroupName = VACheats.Group)]
    public BaselineStr baseline = BaselineStr.All;

    /// <summary>Empty until the baselines were logged.</summary>
    readonly Dictionary<string, string> idsByName = [];
    RemoteSettingsService? service;

    /// <summary>The baselines that can be forced.</summary>
    public enum BaselineStr
    {
        All,
        iOS_Dev_From_0_0_1_to_0_0_2,
        Prod_After_9_2_1,
        Dev_After_9_2_1,
    }

    public override string GetConsoleDisplayName => "RemoteSettings";

    /// <summary>
    /// Gives the name to look up in idsByName. The match is exact, down to case, spaces and bars,
    /// so a baseline renamed in the file must be renamed here too.
    /// </summary>
    string BaselineName => baseline switch
    {
        BaselineStr.iOS_Dev_From_0_0_1_to_0_0_2 => "iOS | Dev | From 0.0.1 to 0.0.2",
        BaselineStr.Prod_After_9_2_1 => "Prod | After 9.2.1",
        BaselineStr.Dev_After_9_2_1 => "Dev | After 9.2.1",
        _ => "All",
    };

    [ExposeMethod(GroupName = VACheats.Group)]
    public void LogBaseline()
    {
        var baselines = service?.SegmentationFile?.baselines ?? [];
        // Assigning by key lets the action run repeatedly. Of two baselines with the same name,
        // the later id wins.
        foreach (var known in baselines)
            idsByName[known.Name] = known.baselineId;
        Log.Info("Baselines: " + string.Concat(baselines.Select(known => $"{known.Name}: {known.baselineId}\n")));
    }

    [ExposeMethod(GroupName = VACheats.Group)]
    public void ForceBaseline()
    {
        if (service == null)
            return;

        // A name that is not in the table, as before the first LogBaseline, forces the id
        // "default" instead of failing.
        string id = idsByName.GetValueOrDefault(BaselineName, DefaultBaselineId);
        // The refresh is not awaited, so the log line below tells that it was started, not that it
        // succeeded.
        service.ForceBaselineAndRefresh(id).HandleBackgroundException();
        Log.Info($"[VACheatRemoteSettings.ForceBaseline] ${baseline} baseline forced: tag: {id}");
    }

    [ExposeMethod(GroupName = VACheats.Group)]
    public void ClearForcedAndRefreshBaseline()
    {
        if (service == null)
            return;

        service.ClearForcedAndRefresh().HandleBackgroundException();
        Log.Info("[VACheatRemoteSettings.ClearForcedAndRefreshBaseline] refreshed baseline");
    }

    [ExposeMethod(GroupName = VACheats.Group)]
    public void ReloadData() => GameManager.Instance.remoteSettingsDataLoader.LoadData();

    protected override void OnFirstFrame() => service = Services.Get<RemoteSettingsService>();
}

/*
 * Answers testers' questions from two sources: PickedConfig says which configuration was picked,
 * and the service's segmentation file supplies its name and module list by id. The properties do
 * these lookups afresh at each read and store nothing. WaitForService supplies the service after
 * the first frame; until then the file lookups give null, and the readers answer with their "not
 * found" texts. If the service cannot be found, the object destroys itself.
 */
namespace Vantorra.Game.Online;

/// <summary>Shows testers which configuration is in force, and lets them force another.</summary>
[ExposeClass]
public sealed class RemoteSettingsCommands : Component
{
    const string Nothing = "Ø";
    const string GroupNotFound = "Ab Test & Ab Group not found";
    const string BaselineNotFound = "Baseline not found";

    /// <summary>
    /// Null until WaitForService has finished, so readers must go through a null check.
    /// </summary>
    RemoteSettingsService? service;

    [ExposeProperty]
    public string PickedConfigType => Picked.ConfigTypeString;

    /// <summary>
    /// For test "t1" and group "g2" this reads "t1 / g2".
    /// </summary>
    [ExposeProperty]
    public string PickedConfigId => Picked.configType switch
    {
        CONFIG_TYPE.AB_TEST => $"{Picked.abTestId} / {Picked.abGroupId}",
        CONFIG_TYPE.BASELINE => Picked.baselineId,
        _ => Nothing,
    };

    [ExposeProperty]
    public string PickedConfigName => Picked.configType switch
    {
        CONFIG_TYPE.AB_TEST => FindGroup() is var (test, group) ? $"{test.name} / {group.name}" : GroupNotFound,
        CONFIG_TYPE.BASELINE => FindBaseline()?.Name ?? BaselineNotFound,
        _ => Nothing,
    };

    [ExposeProperty]
    public bool IsConfigForced =>
        ForcedConfig.BaselineId.Length > 0 || ForcedConfig.AbTestId.Length > 0 || ForcedConfig.AbGroupId.Length > 0;

    [ExposeProperty]
    public string RemoteSettingsSource => (service?.RemoteSettingsSource ?? REMOTE_FILE_SOURCE.NONE).ToString();

    /// <summary>
    /// Before a settings file was ever obtained, a blank pick takes its place. Its type is NONE, so
    /// the switches here reach their default arm instead of failing on null.
    /// </summary>
    static PickedConfig Picked => PickedConfig.Instance ?? new PickedConfig();

    [ExposeMethod]
    public void LogConfigs()
    {
        switch (Picked.configType)
        {
            // The lookup is part of the case. When the group is missing from the file, control
            // moves on to the plain AB_TEST case, which logs both ids.
            case CONFIG_TYPE.AB_TEST when FindGroup() is var (_, group):
                LogTuples(group.configs);
                break;
            case CONFIG_TYPE.AB_TEST:
                Log.Error($"{GroupNotFound} \"{Picked.abTestId}\" / \"{Picked.abGroupId}\"");
                break;
            case CONFIG_TYPE.BASELINE when FindBaseline() is { } baseline:
                LogTuples(baseline.configs);
                break;
            case CONFIG_TYPE.BASELINE:
                Log.Error($"{BaselineNotFound} \"{Picked.baselineId}\"");
                break;
            // Passing null makes LogTuples report that there are no configs.
            default:
                LogTuples(null);
                break;
        }
    }

    /// <summary>Only reloads the settings; nothing is restarted.</summary>
    [ExposeMethod]
    public void ForceRefreshAndRestartGame() => service?.ForceRefresh().HandleBackgroundException();

    /// <summary>
    /// Opens the selector screen only; a choice is stored when the tester submits it there.
    /// </summary>
    [ExposeMethod(AutoCloseEditor = true)]
    public void ForceConfig() => SceneObject.Instantiate(SettingsSelectorLayout.Build);

    protected override void OnFirstFrame() => StartRoutine(WaitForService());

    static void LogTuples(ModuleConfigTuple?[]? tuples)
    {
        // A null array is an error, while an empty one logs nothing.
        if (tuples == null)
        {
            Log.Error("Configs not found");
            return;
        }

        // OfType drops null entries, which the array's type allows.
        foreach (var tuple in tuples.OfType<ModuleConfigTuple>())
            Log.Info(
                $"Module : \"{tuple.moduleId}\" // Config : \"{tuple.moduleConfigId}\" // Revision : \"{tuple.moduleConfigRevision}\"");
    }

    IEnumerator WaitForService()
    {
        // A null ServicesManager.Instance also ends the wait, because a null status differs from
        // IN_PROGRESS. The Find below then decides whether there is a service to use.
        yield return Wait.Until(() => ServicesManager.Instance?.GetServiceStatus<RemoteSettingsService>() != ServiceStatus.IN_PROGRESS);
        service = Services.Find<RemoteSettingsService>();
        if (service != null)
        {
            SceneObject.SurvivesSceneLoads = true;
            yield break;
        }

        Log.Warning("Destroying RemoteSettingsCommands, RemoteSettingsService failed to init!");
        SceneObject.Destroy();
    }

    (AbTest Test, AbGroup Group)? FindGroup() =>
        service?.SegmentationFile is { } file && file.TryGetAbGroup(
            Picked.abTestId,
            Picked.abGroupId,
            ignoreStatus: true,
            out var test,
            out var group)
            ? (test, group)
            : null;

    Baseline? FindBaseline() =>
        service?.SegmentationFile is { } file && file.TryGetBaseline(Picked.baselineId, out var baseline) ? baseline : null;
}

/*
 * Offers the baselines and A/B tests of the segmentation file that lies in the local data cache,
 * without a download. OnCreated reads the file, fills the lists and then listens to the dropdowns;
 * a new type refills the configurations, and a new test refills its groups. Dropdown positions
 * serve as indices into the file's arrays, so the lists must keep the arrays' order. Submit and
 * StopForcing change the forced choice first, then reset the service and load the first scene.
 */
namespace Vantorra.Game.Online;

/// <summary>The testers' screen for forcing a baseline or an A/B group. The choice holds from the next load of the settings.</summary>
public sealed class RemoteSettingsSelector : Component
{
    /// <summary>
    /// Must match the position of "Baselines" in the Type dropdown that SettingsSelectorLayout
    /// builds.
    /// </summary>
    const int BaselineType = 0;
    const int FirstScene = 0;

    /// <summary>
    /// SettingsSelectorLayout.Build assigns these widgets before it attaches the component.
    /// OnCreated uses them without null checks.
    /// </summary>
    public SceneObject _loader = null!;
    public Label _tooltip = null!;
    public Dropdown _MainSelectDropdown = null!;
    public Dropdown _settingsDropdown = null!;
    public Dropdown _abTestGroups = null!;
    public Button _stopForcing = null!;

    /// <summary>
    /// Null when the cached text is missing or unreadable; Baselines and Tests are then empty.
    /// </summary>
    SegmentationFile? file;
    int type;

    Baseline[] Baselines => file?.baselines ?? [];

    AbTest[] Tests => file?.abTests ?? [];

    public void RefreshOptions(int typeIndex)
    {
        type = typeIndex;
        _abTestGroups.SceneObject.SetActive(false);
        if (type == BaselineType)
        {
            Fill(_settingsDropdown, Baselines.Select(baseline => baseline.Name));
            return;
        }

        Fill(_settingsDropdown, Tests.Select(test => test.name));
        // Without a file the tooltip is left alone, so that the message from ReadFile stays
        // visible.
        if (Tests.Length > 0)
            RefreshAbTestOptions(0);
        else if (file != null)
            ShowTooltip("There are no Ab Tests in your game.", Palette.Gold);
    }

    public void RefreshAbTestOptions(int testIndex)
    {
        // The index must lie within Tests. RefreshOptions passes 0 only after checking the length.
        Fill(_abTestGroups, Tests[testIndex].groups.Select(group => group.name));
        _abTestGroups.SceneObject.SetActive(true);
    }

    public void Submit()
    {
        // The loader doubles as a lock: once a submission has switched it on, further presses
        // change nothing.
        if (_loader.ActiveSelf || !TryForceSelection())
            return;

        _loader.SetActive(true);
        RestartScenes();
    }

    public void StopForcing()
    {
        RemoteSettingsController.ClearForced();
        RestartScenes();
    }

    public void Close() => SceneObject.Destroy();

    protected override void OnCreated()
    {
        _loader.SetActive(true);
        // Goes before ReadFile, whose message about a missing or broken file must replace this one
        // in the shared tooltip.
        ShowForcingState();
        ReadFile();
        RefreshOptions(BaselineType);
        _MainSelectDropdown.Changed += RefreshOptions;
        _settingsDropdown.Changed += OnConfigurationChanged;
        _loader.SetActive(false);
    }

    static void Fill(Dropdown list, IEnumerable<string> names)
    {
        list.Options.Clear();
        list.Options.AddRange(names);
        // Notifying here would run OnConfigurationChanged during a refill, and with an empty test
        // list that would index outside the array.
        list.SetWithoutNotify(0);
    }

    static void RestartScenes()
    {
        Services.Find<RemoteSettingsService>()?.ResetService();
        Scene.Load(FirstScene);
    }

    void OnConfigurationChanged(int index)
    {
        if (type != BaselineType)
            RefreshAbTestOptions(index);
    }

    bool TryForceSelection()
    {
        // ElementAtOrDefault gives null for a position outside the list, so with nothing to choose
        // the method answers false and Submit does not restart.
        if (type == BaselineType && Baselines.ElementAtOrDefault(_settingsDropdown.Value) is { } baseline)
        {
            RemoteSettingsController.ForceBaseline(baseline.baselineId);
            return true;
        }

        if (type != BaselineType
            && Tests.ElementAtOrDefault(_settingsDropdown.Value) is { } test
            && test.groups.ElementAtOrDefault(_abTestGroups.Value) is { } group)
        {
            RemoteSettingsController.ForceAbGroup(test.abTestId, group.groupId);
            return true;
        }

        return false;
    }

    void ReadFile()
    {
        var cached = Services.Require<DataCacheLocal>()
            .GetObjectOrDefault<CachedRemoteFile>(RemoteSettingsController.SEGMENTATION_FILE_CACHE_KEY);
        file = SegmentationFile.Parse(cached?.data);
        if (cached is not { data.Length: > 0 })
            ShowTooltip(
                "Couldn't find the Segmentation File in the Player Prefs. Please run the game to refresh your data.",
                Palette.Close);
        else if (file == null)
            ShowTooltip(
                "Segmentation File in the Player Prefs in broken. Please clear your Player Prefs and run the game again to refresh your data.",
                Palette.Close);
    }

    void ShowForcingState()
    {
        // A baseline takes precedence, and a test counts only together with a group. "t1" with
        // "g2" gives "t1 / g2", while "t1" alone gives null and disables the stop button.
        string? forced = (ForcedConfig.BaselineId, ForcedConfig.AbTestId, ForcedConfig.AbGroupId) switch
        {
            ({ Length: > 0 } baseline, _, _) => $"Currently forcing baseline {baseline}.",
            (_, { Length: > 0 } test, { Length: > 0 } group) => $"Currently forcing ab group {test} / {group}.",
            _ => null,
        };
        _stopForcing.Interactable = forced != null;
        ShowTooltip(forced ?? "Currently not forcing anything.", Palette.Cream);
    }

    void ShowTooltip(string text, Color color) => (_tooltip.Text, _tooltip.Color) = (text, color);
}

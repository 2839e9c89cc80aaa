/*
 * Runs the life of a level: asks the mode whether it can load, clears what was there, spawns the
 * pattern, frames the camera, puts up the in-game UI and brings the character in after a short
 * delay. All loads end in the LoadLevel overload that takes a GameMode, and all unloads in Unload.
 * The current mode and the loaded mode are kept apart: SetMode changes only the first, and Leave
 * uses the second to clear what another mode left standing. The modes and UI holders must be
 * assigned before the first load.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Owns the game modes, and turns a request for a level into a playable scene.</summary>
public sealed class ModeManager : Component
{
    public const string LOG_EMITTER_ID = "ModeManager";
    public const string DefaultSpawnName = "Spawn";

    const float PlayerDelay = 0.5f;
    const float ViewHeight = 10;
    const float EndZoom = 2;
    const float PachinkoEndZoom = 1;

    static readonly AppLocal<string> spawnName = new(() => DefaultSpawnName);

    public GameMode[] gameModes = [];
    public Transform inGameUIHolder = null!;
    public Transform endGameUIHolder = null!;
    public Action<GameMode>? onLevelLoaded;
    /// <summary>
    /// Also raised when nothing was loaded, since a load unloads first, so listeners must accept it
    /// without an earlier onLevelLoaded.
    /// </summary>
    public Action<GameMode>? onLevelUnloaded;

    /// <summary>
    /// Null until a type is set or the mode is first asked for, and again after a type that has no
    /// mode.
    /// </summary>
    GameMode? currentGameMode;
    AInGameUIManager? _currentInGameUI;

    // The home page switches the current mode back without a load, so the mode that last built something is kept apart.
    GameMode? loadedMode;

    /// <summary>The name of the object at which the character appears.</summary>
    public static string currentSpawnName { get => spawnName.Value; set => spawnName.Value = value; }

    public GameModeType CurrentGameModeType { get; private set; }

    /// <summary>True from a level's successful load to its unload.</summary>
    public bool HasLevel { get; private set; }

    public GameMode[] GameModes => gameModes;

    /// <summary>
    /// Built on first use and then kept, so modes added to the array later are not found.
    /// </summary>
    Dictionary<GameModeType, GameMode> gameModesDictionary => field ??= BuildTable();

    /// <summary>
    /// Building the table calls Init on the modes too, so a mode's Init must bear being run twice.
    /// </summary>
    public void Init()
    {
        foreach (var mode in gameModes)
            mode.Init();
    }

    public GameMode? GetGameMode(GameModeType type) => gameModesDictionary.GetValueOrDefault(type);

    /// <summary>
    /// Throws if the current type has no mode, where GetGameMode returns null.
    /// </summary>
    public GameMode GetCurrentGameMode() => currentGameMode ??= gameModesDictionary[CurrentGameModeType];

    /// <summary>
    /// Changes type and cached mode together, so that the two cannot disagree, and applies the
    /// type's interstitial settings. It touches neither the colors nor the loaded level.
    /// </summary>
    public void SetCurrentGameModeType(GameModeType type)
    {
        CurrentGameModeType = type;
        currentGameMode = GetGameMode(type);
        GameManager.Instance.remoteSettingsDataLoader.OverrideInterstitialConfig(type);
    }

    public void SetMode(GameModeType type)
    {
        SetCurrentGameModeType(type);
        var colors = GameManager.Instance.colorChanger;
        switch (type)
        {
            case GameModeType.Challenge:
                colors.SetChallengeColor();
                break;
            case GameModeType.Race:
                colors.SetRaceColor();
                break;
            case GameModeType.Pachinko or GameModeType.MechanicalGrapple:
                colors.SetDefaultColor();
                break;
            default:
                colors.SetLevelColor();
                break;
        }
    }

    /// <summary>
    /// The number is cast unchecked; one that matches no mode fails with an exception at the table
    /// lookup.
    /// </summary>
    public void LoadLevelForMode(int modeIntValue) => LoadLevel((GameModeType)modeIntValue);

    public void LoadLevel(GameModeType type, int specificLevel = -1) => LoadLevel(gameModesDictionary[type], specificLevel);

    /// <summary>
    /// Loads the mode's current level, or makes <paramref name="specificLevel"/> the
    /// current one first. Locks and tickets are the caller's to check.
    /// </summary>
    public void LoadLevel(GameMode gameMode, int specificLevel = -1)
    {
        // Only a change of mode needs this. It runs before the new mode is asked, so the old level
        // is gone even if the new one is refused.
        if (loadedMode != null && loadedMode != gameMode)
            Leave(loadedMode);
        SetMode(gameMode.modeType);
        // The default of -1 is passed on as it is, and the mode has to take it as a wish to keep
        // its current level.
        gameMode.SetCurrentLevel(specificLevel);
        // Reset before the mode's hooks run, so that a name chosen for an earlier level does not
        // carry over while the hooks can still choose another.
        currentSpawnName = DefaultSpawnName;
        string refusal = $"[ModeManager.LoadLevel] Can not start level for {CurrentGameModeType}... aborting....";
        if (!gameMode.OnLoadLevel())
        {
            QuorLog.Error(LOG_EMITTER_ID, refusal);
            GoToHome();
            return;
        }

        Extensions.SetTimeScale(1);
        PrepareCamera();
        // Clears an earlier level of this same mode, for which Leave did not run.
        UnloadLevel();
        // Set before spawning, so that a level that fails halfway is still cleared by Leave when
        // another mode is loaded.
        loadedMode = gameMode;
        // Levels count from 1 and the spawner from 0: level 5 asks for index 4, and level 1 or 0
        // for index 0.
        gameMode.PatternSpawner.SpawnLevel(Math.Max(gameMode.GetCurrentLevel() - 1, 0), Vector2.Zero);
        if (!gameMode.AfterLoadLevel())
        {
            // The pattern is already in the scene here, so a refusal at this stage has to take it
            // away again.
            UnloadLevel();
            Log.Info(refusal);
            GoToHome();
            return;
        }

        // Looked up only now, because the object comes with the pattern and AfterLoadLevel may
        // have changed the name. If none is found, the camera gets no target and no character
        // appears.
        var spawnPoint = Scene.Find(currentSpawnName);
        FrameLevel(spawnPoint);
        gameMode.SetupCustomScripts();
        SpawnInGameUI();
        // Set before the event, so that listeners already see a level. The character does not
        // exist yet when they run.
        HasLevel = true;
        onLevelLoaded?.Invoke(gameMode);
        StartRoutine(SpawnPlayerSoon(spawnPoint));
    }

    /// <summary>
    /// Does not raise the level itself; it loads whatever level the mode holds as current. An
    /// exception is logged and the load tried once more, and a second one reaches the caller.
    /// </summary>
    public void LoadNextLevel()
    {
        try
        {
            Reload();
        }
        catch (Exception exception)
        {
            QuorLog.Exception(LOG_EMITTER_ID, exception);
            Reload();
        }
    }

    public void UnloadLevel() => Unload(GetCurrentGameMode());

    public void SpawnPlayer(SceneObject? spawnPoint) => GetCurrentGameMode().SpawnPlayer(spawnPoint);

    public void SpawnInGameUI(Transform? parent = null) => _currentInGameUI = GetCurrentGameMode().SpawnInGameUI(parent ?? inGameUIHolder);

    /// <summary>
    /// Returns null, with an error logged, both before a UI was spawned and after it was destroyed.
    /// </summary>
    public AInGameUIManager? GetCurrentInGameUI()
    {
        if (_currentInGameUI.IsAlive())
            return _currentInGameUI;

        Log.Error("No InGameUI found");
        return null;
    }

    public void DestroyInGameUI()
    {
        GetCurrentGameMode().DestroyInGameUI();
        _currentInGameUI = null;
    }

    public AEndGameUIManager? SpawnEndGameUI(Transform? parent = null) => GetCurrentGameMode().SpawnEndGameUI(parent ?? endGameUIHolder);

    public void DestroyEndGameUI() => GetCurrentGameMode().DestroyEndGameUI();

    public void HideSpawnPoints()
    {
        if (GetCurrentGameMode() is RaceGameMode race)
            race.SetupSpawnPoints(0, false);
    }

    public void Unlock(GameModeType type)
    {
        if (GetGameMode(type) is { } mode)
            mode.Unlock();
        else
            Log.Error($"[ModeManager.Unlock] The game has no {type} mode to unlock.");
    }

    static void GoToHome() => GameManager.Instance.uiManager.GoToHome();

    Dictionary<GameModeType, GameMode> BuildTable()
    {
        Dictionary<GameModeType, GameMode> table = new(gameModes.Length);
        foreach (var mode in gameModes)
        {
            if (!table.TryAdd(mode.modeType, mode))
            {
                Log.Error($"[ModeManager.SetAsBonus] Multiple game modes are marked with {mode.modeType}, this should never happen!");
                break;
            }

            mode.Init();
        }

        return table;
    }

    /// <summary>
    /// LoadLevel unloads again, so onLevelUnloaded is raised more than once. Unloading here first
    /// means that the old level is gone even when the mode refuses the load.
    /// </summary>
    void Reload()
    {
        UnloadLevel();
        LoadLevel(GetCurrentGameMode());
    }

    /// <summary>
    /// Takes the mode as an argument because Leave clears one that may no longer be the current
    /// one. HasLevel is already false when the listeners run.
    /// </summary>
    void Unload(GameMode mode)
    {
        mode.RemoveCustomScripts();
        mode.PatternSpawner.Reset();
        PlayerController.DestroyPlayer();
        HasLevel = false;
        onLevelUnloaded?.Invoke(mode);
    }

    /// <summary>
    /// Goes further than Unload: both UIs are removed as well, and so is what a race or pachinko
    /// changed outside its own level.
    /// </summary>
    void Leave(GameMode mode)
    {
        Unload(mode);
        mode.DestroyInGameUI();
        mode.DestroyEndGameUI();
        (loadedMode, _currentInGameUI) = (null, null);
        if (mode.modeType == GameModeType.Race)
            RaceGhostsManager.Instance.StopRace();
        // Physics settings are global and would otherwise follow the player into the next mode.
        if (mode.modeType == GameModeType.Pachinko)
            Physics.RestoreDefaults();
    }

    void PrepareCamera()
    {
        var rig = CameraRig.Instance;
        PlayerCameraController.RestorePlayFraming();
        rig.Boundaries.Enabled = true;
        rig.ForwardFocus.Enabled = CurrentGameModeType != GameModeType.Pachinko;
    }

    /// <summary>
    /// Drops the old targets first, so that the last level's do not pull on the camera. A pachinko
    /// board is viewed from the origin without a target; other levels start on the spawn point.
    /// </summary>
    void FrameLevel(SceneObject? spawnPoint)
    {
        var rig = CameraRig.Instance;
        bool isPachinko = CurrentGameModeType == GameModeType.Pachinko;
        rig.MoveInstantly(Vector2.Zero);
        rig.RemoveAllTargets();
        if (isPachinko)
            rig.OffsetY = 0;
        else if (spawnPoint != null)
            rig.AddTarget(spawnPoint.Transform);
        PlayerCameraController.cameraZoomOnEndGame = isPachinko ? PachinkoEndZoom : EndZoom;
        GameManager.Instance.cameraManager.cameraBoundariesSetter.SetCameraBoundaries(ViewHeight);
        // Comes last, because the cut depends on the targets and boundaries set above.
        rig.CutToTargets();
    }

    IEnumerator SpawnPlayerSoon(SceneObject? spawnPoint)
    {
        yield return Wait.Seconds(PlayerDelay);

        // A pause can begin in the very frame in which the delay ends, and the spawn would set time running again.
        while (Time.Scale == 0)
            yield return null;
        // The level may have been unloaded during the wait, and its spawn point with it; then no
        // character is made.
        if (spawnPoint.IsAlive())
            SpawnPlayer(spawnPoint);
    }
}

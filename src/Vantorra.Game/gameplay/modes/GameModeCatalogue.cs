/*
 * Creates the list of modes. Each entry names its type, character and screens in code, and
 * FromContent then fills in the rules, scripts and levels from the mode's file. Pachinko skips
 * that step and repeats one board, so it keeps the defaults: not seasonal, no progressive
 * unlocking and no added scripts.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The game's modes: their rules and levels from content/modes, joined with their characters and screens.</summary>
public static class GameModeCatalogue
{
    /// <summary>
    /// Every call builds new modes, each with its own spawned objects and cached level, so callers
    /// that should share progress must share one result.
    /// </summary>
    public static GameMode[] Build() =>
    [
        FromContent(new GameMode
        {
            modeType = GameModeType.Normal,
            playerTemplate = PlayerTemplates.Swinger,
            inGameUITemplate = HudLayout.Normal,
            endGameUITemplate = EndScreenLayout.Normal,
        }),
        FromContent(new GameMode
        {
            modeType = GameModeType.Challenge,
            playerTemplate = PlayerTemplates.Swinger,
            inGameUITemplate = HudLayout.Challenge,
            endGameUITemplate = EndScreenLayout.Challenge,
        }),
        FromContent(new RaceGameMode
        {
            modeType = GameModeType.Race,
            playerTemplate = PlayerTemplates.Swinger,
            inGameUITemplate = RaceLayout.Hud,
            endGameUITemplate = RaceLayout.EndScreen,
        }),

        new GameMode
        {
            modeType = GameModeType.Pachinko,
            patternSpawner = PatternSpawnerManager.Repeating(BoardTemplate.Build),
            playerTemplate = PlayerControllerPachinko.Build,
            inGameUITemplate = PachinkoHudLayout.Build,
        },
        FromContent(new GameMode
        {
            modeType = GameModeType.MechanicalGrapple,
            playerTemplate = PlayerTemplates.Grappler,
            inGameUITemplate = HudLayout.Grapple,
            endGameUITemplate = EndScreenLayout.Grapple,
        }),
        FromContent(new GameMode
        {
            modeType = GameModeType.EasterEvent,
            playerTemplate = PlayerTemplates.Swinger,
            inGameUITemplate = HudLayout.Seasonal,
            endGameUITemplate = EndScreenLayout.Seasonal,
        }),
        FromContent(new GameMode
        {
            modeType = GameModeType.ValentineDay,
            playerTemplate = PlayerTemplates.Swinger,
            inGameUITemplate = HudLayout.Seasonal,
            endGameUITemplate = EndScreenLayout.Seasonal,
        }),
    ];

    /// <summary>
    /// Changes the given object and returns it, so a subclass such as RaceGameMode keeps its type
    /// and overrides. The four fields set here replace whatever the initializer gave them.
    /// </summary>
    static GameMode FromContent(GameMode mode)
    {
        // The type picks the file, so modeType must be set before this call.
        var file = ModeFile.Load(mode.modeType);
        mode.seasonal = file.Seasonal;
        mode.progressiveUnlock = file.ProgressiveUnlock;
        mode.scriptsToAdd = [.. file.Scripts.Select(script => script.Resolve())];
        mode.patternSpawner = file.BuildSpawner();
        return mode;
    }
}

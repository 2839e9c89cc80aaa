/*
 * Starts a game and takes it into a level, ready for play. Level returns only once the character
 * can grab, and Pattern then swaps in a course of its own and waits again. The caller must dispose
 * the driver that it gets.
 */
namespace Vantorra.Game.Tests;

/// <summary>The real game, in a level.</summary>
static class Playing
{
    public static ModeManager Modes => GameManager.Instance.modeManager;

    /// <summary>
    /// Valid only while a character exists, so read it after WaitForPlayer.
    /// </summary>
    public static PlayerController Player => PlayerController.player!;

    public static GameDriver Level(GameModeType mode, int level = 1)
    {
        var game = new GameDriver();
        game.EnterLevel(mode, level);
        game.WaitForPlayer();
        return game;
    }

    /// <summary>Plays a level made of one pattern in place of the mode's own.</summary>
    public static GameDriver Pattern(PatternData pattern, GameModeType mode = GameModeType.Normal)
    {
        var game = Level(mode);
        // The spawner is replaced between unloading and loading, so that the new level is built
        // from the given pattern.
        Modes.UnloadLevel();
        Modes.GetCurrentGameMode().patternSpawner = PatternSpawnerManager.Repeating(() => PatternTemplate.Build("Test", pattern, new LevelLook()));
        Modes.LoadLevel(mode);
        game.WaitForPlayer();
        return game;
    }

    public static void WaitForPlayer(this GameDriver game) => game.WaitUntil(() => PlayerController.player?.ZoreController.canGrab == true, "the character");

    public static void Throw(Vector2 from, Vector2 velocity) => (Player.Transform.Position, Player.Body.Velocity) = (from, velocity);
}

/*
 * Writes a tester's chosen level, coin count or rope size straight into the running game's
 * managers. SetLevel and SetSkinCoins take their values from the fields, first raising them to the
 * lowest value allowed, while SetRopeSize takes an argument.
 */
namespace Vantorra.Game.Testers;

/// <summary>Sets a mode's level and the coins.</summary>
[AutoRegisteredCheat]
[ExposeClass]
public sealed class VACheatSetters : AVACheat
{
    [ExposeField(GroupName = VACheats.Group)]
    public GameModeType mode = GameModeType.Normal;

    [ExposeField(GroupName = VACheats.Group)]
    public int level;

    [ExposeField(GroupName = VACheats.Group)]
    public int skinCoinsCount;

    public override string GetConsoleDisplayName => "Setters";

    [ExposeMethod(GroupName = VACheats.Group)]
    public void SetLevel()
    {
        // The raised value goes back into the field, so an entered -3 becomes 1 there as well as
        // in the game.
        level = Math.Max(1, level);

        // The mode list names a type that the game lacks (OneTimeZore), whose level would throw.
        if (GameManager.Instance.modeManager.GetGameMode(mode) == null)
        {
            Log.Error($"[VACheats.SetLevel] The game has no {mode} mode.");
            return;
        }

        GameManager.Instance.levelManager.SetLevel(mode, level);
    }

    [ExposeMethod(GroupName = VACheats.Group)]
    public void SetSkinCoins()
    {
        skinCoinsCount = Math.Max(0, skinCoinsCount);
        GameManager.Instance.leaderboardManager.skinCoinsCurrency.Set(skinCoinsCount, shouldTriggerChangeEvent: true, saveOnline: true);
    }

    /// <summary>
    /// Does nothing when the scene holds no such controller.
    /// </summary>
    [ExposeMethod(GroupName = VACheats.Group)]
    public void SetRopeSize(float ropeSize) => Scene.Find<PlayerHomeZoreController>()?.SetRopeSize(ropeSize);
}

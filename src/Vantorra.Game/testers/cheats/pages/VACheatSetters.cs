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
        level = Math.Max(1, level);
        if (GameManager.Instance.modeManager.GetGameMode(mode) is not { } shown)
        {
            Log.Error($"[VACheats.SetLevel] The game has no {mode} mode.");
            return;
        }

        GameManager.Instance.levelManager.SetLevel(mode, level);
        OpenUpTo(shown, level);
    }

    /// <summary>A mode whose levels open one by one would otherwise hold the level set here behind its lock.</summary>
    static void OpenUpTo(GameMode mode, int level)
    {
        if (!mode.progressiveUnlock)
            return;

        mode.Unlock();
        if (mode.GetUnlockedLevels() < level)
            mode.SetUnlockedLevels(level);
        foreach (var button in Scene.FindAll<ChallengeModeButtonAnimator>())
            button.UpdateChallengeUI();
    }

    [ExposeMethod(GroupName = VACheats.Group)]
    public void SetSkinCoins()
    {
        skinCoinsCount = Math.Max(0, skinCoinsCount);
        GameManager.Instance.leaderboardManager.skinCoinsCurrency.Set(skinCoinsCount, shouldTriggerChangeEvent: true, saveOnline: true);
    }

    [ExposeMethod(GroupName = VACheats.Group)]
    public void SetRopeSize(float ropeSize) => Scene.Find<PlayerHomeZoreController>()?.SetRopeSize(ropeSize);
}

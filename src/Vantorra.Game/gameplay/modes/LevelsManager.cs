namespace Vantorra.Game.Gameplay;

/// <summary>Changes a mode's level from outside play, and brings what shows it up to date.</summary>
public sealed class LevelsManager : Component
{
    /// <summary>Set from the remote settings.</summary>
    public int levelBeforeFirstAdNormalMode;

    public int LevelBeforeFirstAdNormalMode => levelBeforeFirstAdNormalMode;

    public int nbChallengeLevels => GameManager.Instance.modeManager.GetGameMode(GameModeType.Challenge)!.GetUnlockedLevels();

    public void SetLevel(GameModeType mode, int level)
    {
        GameManager.Instance.modeManager.GetGameMode(mode)!.SetCurrentLevel(Math.Max(level, 1));
        OnChangeLevel();
    }

    public void OnChangeLevel()
    {
        if (!GameManager.Instance.IsAlive())
            return;

        GameManager.Instance.colorChanger.SetLevelColor();
        foreach (var label in Scene.FindAll<LevelNumberTextInit>())
            label.UpdateText();
        GameManager.Instance.uiManager.UpdateRaceUI();
    }
}

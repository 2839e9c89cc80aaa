namespace Vantorra.Game.Gameplay;

public partial class GameMode
{
    protected int currentLevel = -1;

    public bool unlocked => IsUnlocked();

    public bool finished => IsFinished();

    public int DefinedLevelCount => patternSpawner.secondLaw?.LevelDefinitions.Count ?? 0;

    DataCache dataCache => field ??= Services.Require<DataCache>();

    string CurrentLevelKey => $"{modeType}CurrentLevel";

    string UnlockedKey => $"{modeType}Unlocked";

    string UnlockedLevelsKey => $"{modeType}UnlockedLevels";

    public void Init() => GetCurrentLevel(force: true);

    /// <summary>The level to be played next, counted from 1.</summary>
    public int GetCurrentLevel(bool force = false)
    {
        if (currentLevel >= 1 && !force)
            return currentLevel;

        currentLevel = dataCache.GetInt(CurrentLevelKey, 1);
        if (currentLevel <= 0)
            SetCurrentLevel(1);
        return currentLevel;
    }

    public void SetCurrentLevel(int level)
    {
        if (level <= 0)
            return;

        dataCache.SetInt(CurrentLevelKey, level, true);
        currentLevel = level;
    }

    public void IncrementCurrentLevel() => SetCurrentLevel(GetCurrentLevel() + 1);

    public bool IsUnlocked() => dataCache.GetBool(UnlockedKey, false);

    public bool Unlock()
    {
        dataCache.SetBool(UnlockedKey, true, true);
        return true;
    }

    /// <summary>An older build's sweeps could store more levels than the mode has, so no more than those count.</summary>
    public int GetUnlockedLevels() => progressiveUnlock ? WithinDefinedLevels(dataCache.GetInt(UnlockedLevelsKey, 0)) : int.MaxValue;

    public void SetUnlockedLevels(int count) => dataCache.SetInt(UnlockedLevelsKey, count, true);

    /// <summary>Never opens more levels than the mode has: an older save's migration may grant the same collections again.</summary>
    public int AddUnlockedLevels(int count)
    {
        if (progressiveUnlock)
        {
            SetUnlockedLevels(WithinDefinedLevels(GetUnlockedLevels() + count));
        }

        return GetUnlockedLevels();
    }

    int WithinDefinedLevels(int count) => DefinedLevelCount > 0 ? Math.Min(count, DefinedLevelCount) : count;

    public bool IsFinished() =>
        patternSpawner?.secondLaw?.LevelDefinitions is [.., var last] && GetCurrentLevel() > Math.Min(last.ToStage, GetUnlockedLevels());
}

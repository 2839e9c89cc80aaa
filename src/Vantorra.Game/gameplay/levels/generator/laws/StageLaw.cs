/*
 * Reads the stage and slot from the parameters, looks up the slot's selection and turns it into a
 * request for the picker. PatternSpawnerManager first asks GetLengthOfLevel how many slots to
 * fill, then calls GetRandomPattern for each. Both go through Stage, so an active DebugLevel
 * changes length and content together.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Fills each slot as the stage's definition says. Entry i defines stage i, and the last one every later stage too.</summary>
public sealed class StageLaw : ISpawnLaw
{
    const int FirstRandomDifficulty = 3;

    public List<LevelDefinition> LevelDefinitions = [];
    public DebugLevel DebugLevel;

    public PatternController? GetRandomPattern(
        IPatternPicker patternPicker,
        Dictionary<string, object>? parameters,
        PatternController? last)
    {
        if (Read(parameters, PatternSpawnerManager.LEVEL_KEY) is not { } stage
            || Read(parameters, PatternSpawnerManager.PATTERN_KEY) is not { } slot)
            return null;

        var selections = GetCurrentLevelDefinition(stage).Patterns;
        // A slot past the end repeats the last selection.
        var selection = selections[Math.Min(slot, selections.Count - 1)];
        // The draw runs from 3 to the count less one: six definitions give 3, 4 or 5. With three
        // or fewer that range is empty, so the selection's own difficulty stands.
        bool drawsDifficulty = selection.IsFullyRandom && LevelDefinitions.Count > FirstRandomDifficulty;
        Dictionary<string, object> request = new()
        {
            [PatternSpawnerManager.DIFFICULTY_KEY] = drawsDifficulty
                ? Rng.Range(FirstRandomDifficulty, LevelDefinitions.Count)
                : selection.Difficulty,
            [PatternSpawnerManager.INDEX_KEY] = selection.Index,
        };
        // The random path overwrites the index in the request.
        return selection.IsRandomIndex || selection.IsFullyRandom
            ? patternPicker.GetRandomPattern(request, last)
            : patternPicker.GetSpecificPattern(request);
    }

    public LevelDefinition GetCurrentLevelDefinition(int levelIndex) =>
        LevelDefinitions.Find(definition => definition.IsInRange(Stage(levelIndex)))
            ?? LevelDefinitions.MaxBy(definition => definition.ToStage)!;

    /// <summary>
    /// Goes by place in the list, whereas the lookup above goes by stage range, so entry i has to
    /// cover stage i for the two to agree.
    /// </summary>
    public int GetLengthOfLevel(int level) => LevelDefinitions[Math.Min(Stage(level), LevelDefinitions.Count - 1)].Patterns.Count;

    int Stage(int asked) => Math.Max(DebugLevel.IsActive ? DebugLevel.LevelIndex : asked, 0);

    int? Read(Dictionary<string, object>? parameters, string key)
    {
        if (parameters?.GetValueOrDefault(key) is int value)
            return value;
        // A debug level can be built without parameters: a missing stage or slot counts as 0.
        if (DebugLevel.IsActive)
            return 0;

        Log.Error($"[StageLaw.GetRandomPattern] No parameter {key} found.");
        return null;
    }
}

namespace Vantorra.Game.Gameplay;

/// <summary>
/// A mode's level generator: it fills a level's slots in order, each with a pattern that starts where the last one ended.
/// </summary>
public sealed class PatternSpawnerManager
{
    public const string DIFFICULTY_KEY = "difficulty";
    public const string POSITION_KEY = "position";
    public const string SCORE_KEY = "score";
    public const string INDEX_KEY = "index";
    public const string LEVEL_KEY = "level";
    public const string PATTERN_KEY = "pattern";

    public PICKER_TYPE selectionType = PICKER_TYPE.DIFFICULTY;
    public DifficultyPicker? DifficultyPicker;
    public LAW_TYPE selectedLaw = LAW_TYPE.LEVEL;
    public ScoreLaw? firstLaw;
    public StageLaw? secondLaw;

    readonly List<PatternController> spawnedPatterns = [];

    /// <summary>The stage that was built last: -1 before the first, and 0 after a reset.</summary>
    public int CurrentlySpawnedLevel { get; set; } = -1;

    public IReadOnlyList<PatternController> SpawnedPatterns => spawnedPatterns;

    /// <summary>A generator whose every level is one copy of a template with a <see cref="PatternBehavior.Root"/>.</summary>
    public static PatternSpawnerManager Repeating(Template pattern) => new()
    {
        DifficultyPicker = new() { Difficulties = [new() { Patterns = [new PatternBehavior { template = pattern }] }] },
        secondLaw = new() { LevelDefinitions = [new() { ToStage = int.MaxValue, Patterns = [new(Difficulty: 0)] }] },
    };

    /// <summary>Builds a stage, counted from 0. Every level starts at the origin, whatever the position.</summary>
    public bool SpawnLevel(int level, Vector2 position) => SubSpawnLevel(level, secondLaw!.GetLengthOfLevel(level), 0);

    public bool SubSpawnLevel(int level, int nbPatterns, int patternIndex)
    {
        for (int slot = patternIndex; slot < nbPatterns; slot++)
            SpawnPattern(new() { [LEVEL_KEY] = level, [PATTERN_KEY] = slot });
        CurrentlySpawnedLevel = level;
        return true;
    }

    public PatternController? SpawnPattern(Dictionary<string, object> parameters)
    {
        if (selectionType != PICKER_TYPE.DIFFICULTY || DifficultyPicker == null)
        {
            Log.Error($"[PatternSpawnerManager.SpawnPattern] No picker was found for {selectionType}");
            return null;
        }

        ISpawnLaw? law = selectedLaw switch
        {
            LAW_TYPE.LEVEL => secondLaw,
            LAW_TYPE.RANDOM_PROBA => firstLaw,
            _ => null,
        };
        if (law == null)
        {
            Log.Error($"[PatternSpawnerManager.SpawnPattern] No law was found for {selectedLaw}");
            return null;
        }

        var copy = law.GetRandomPattern(DifficultyPicker, parameters, spawnedPatterns.LastOrDefault());
        if (copy != null)
            spawnedPatterns.Add(copy);
        return copy;
    }

    public int GetLengthOfStage(int level) =>
        selectedLaw == LAW_TYPE.LEVEL ? secondLaw!.GetLengthOfLevel(level) : throw new InvalidOperationException("No.");

    public Vector2 GetOldEndPosition() => DifficultyPicker?.OldEnd?.Position ?? Vector2.Zero;

    public void SetOldEndPosition(Transform? end) => DifficultyPicker?.OldEnd = end;

    public void Reset()
    {
        CurrentlySpawnedLevel = 0;
        foreach (var pattern in spawnedPatterns.Where(pattern => pattern.IsAlive()))
            pattern.Despawn();
        spawnedPatterns.Clear();
        SetOldEndPosition(null);
    }
}

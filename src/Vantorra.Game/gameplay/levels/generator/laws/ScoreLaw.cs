/*
 * Reads a score from the slot's parameters, draws a difficulty for it and asks the picker for a
 * random pattern of that difficulty. While DebugProbability is active, its score replaces the one
 * in the parameters.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Draws each slot's difficulty from a table chosen by a score.</summary>
public sealed class ScoreLaw : ISpawnLaw
{
    public List<ProbabilitiesDefinition> DifficultyLevels = [];
    public DebugProbability DebugProbability;

    public PatternController? GetRandomPattern(
        IPatternPicker patternPicker,
        Dictionary<string, object>? parameters,
        PatternController? last)
    {
        object? asked = DebugProbability.IsActive
            ? DebugProbability.DebugScore
            : parameters?.GetValueOrDefault(PatternSpawnerManager.SCORE_KEY);
        // Only a boxed float passes; an int score is refused.
        if (asked is not float score)
        {
            Log.Error($"[ScoreLaw.GetRandomPattern] No {PatternSpawnerManager.SCORE_KEY} found in parameters.");
            return null;
        }

        Dictionary<string, object> request = new() { [PatternSpawnerManager.DIFFICULTY_KEY] = GetRandomDifficulty(score) };
        if (parameters?.GetValueOrDefault(PatternSpawnerManager.POSITION_KEY) is { } position)
            request[PatternSpawnerManager.POSITION_KEY] = position;
        // Without a last pattern the picker takes the exit as Any.
        return patternPicker.GetRandomPattern(request, null);
    }

    /// <summary>
    /// A sole table serves every score. Otherwise the first with a higher MaxValue wins, so tables
    /// go in rising order: with 10 and 20, a score of 10 takes the second and 25 gives 0.
    /// </summary>
    public int GetRandomDifficulty(float value) =>
        (DifficultyLevels is [var only] ? only : DifficultyLevels.Find(table => table.MaxValue > value))?.GetRandomDifficulty() ?? 0;
}

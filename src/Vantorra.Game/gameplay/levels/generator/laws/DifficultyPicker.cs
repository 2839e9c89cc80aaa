/*
 * Turns a request, a dictionary with a difficulty and an index, into a placed copy of a template.
 * GetRandomPattern only chooses an index and writes it into the request; GetSpecificPattern then
 * reads both keys and calls Place. OldEnd carries the chain from one call to the next, so slots
 * must be requested in order, and it must be cleared before a new level.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>Picks patterns by difficulty, and chains their copies end to start.</summary>
public sealed class DifficultyPicker : IPatternPicker
{
    /// <summary>The end marker of the last copy; missing at the start of a level.</summary>
    public Transform? OldEnd;
    public List<PatternControllerLevelList> Difficulties = [];
    public DebugPatternSelection DebugPattern;

    /// <summary>Prefers a pattern that can be entered at a height at which <paramref name="last"/> is left.</summary>
    public PatternController? GetRandomPattern(Dictionary<string, object> parameters, PatternController? last)
    {
        if (DebugPattern.IsActive)
            return GetSpecificPattern(parameters);
        if (Read(parameters, PatternSpawnerManager.DIFFICULTY_KEY, nameof(GetRandomPattern)) is not { } tag)
            return null;

        var patterns = Difficulties.FindLast(list => list.Tag == tag)?.Patterns ?? [];
        var exit = last?.exitPositions ?? HeightPositionsExtension.Any;
        // With no patterns to try, the loop leaves this entry alone, so the request still has an
        // index to read.
        parameters.TryAdd(PatternSpawnerManager.INDEX_KEY, 0);
        foreach (int candidate in ShuffledIndexes(patterns.Count))
        {
            // Written before the test, so when no entry height matches, the last candidate tried
            // is used and the slot is still filled.
            parameters[PatternSpawnerManager.INDEX_KEY] = candidate;
            if (patterns[candidate].entryPositions.matches(exit))
                break;
        }

        return GetSpecificPattern(parameters);
    }

    public PatternController? GetSpecificPattern(Dictionary<string, object> parameters)
    {
        if (DebugPattern.IsActive)
            return Place(DebugPattern.DifficultyTag, DebugPattern.PatternIndex);

        return Read(parameters, PatternSpawnerManager.DIFFICULTY_KEY, nameof(GetSpecificPattern)) is { } tag
            && Read(parameters, PatternSpawnerManager.INDEX_KEY, nameof(GetSpecificPattern)) is { } index
            ? Place(tag, index)
            : null;
    }

    static int? Read(Dictionary<string, object> parameters, string key, string caller)
    {
        // A missing key and a value that is not a boxed int are treated alike.
        if (parameters.GetValueOrDefault(key) is int value)
            return value;

        Log.Error($"[DifficultyPicker.{caller}] No {key} key found.");
        return null;
    }

    /// <summary>
    /// Swaps each place, from the last down, with a random one at or below it, so every index comes
    /// up exactly once.
    /// </summary>
    static int[] ShuffledIndexes(int count)
    {
        int[] indexes = [.. Enumerable.Range(0, count)];
        for (int i = count - 1; i > 0; i--)
        {
            int other = Rng.Range(0, i + 1);
            (indexes[i], indexes[other]) = (indexes[other], indexes[i]);
        }

        return indexes;
    }

    PatternController? Place(int tag, int index)
    {
        if (Difficulties.Find(found => found.Tag == tag) is not { } list)
        {
            Log.Error($"[DifficultyPicker.GetSpecificPattern] No difficulty level found for difficulty : {tag}");
            return null;
        }

        if (list.GetSpecificPattern(index)?.CheckBeforeSpawn() is not { } copy)
        {
            Log.Error($"[DifficultyPicker.GetSpecificPattern] No Pattern found for difficulty : {tag} or index : {index}");
            return null;
        }

        // AfterSpawn runs here, before the copy is moved to its place.
        copy.Spawn();
        copy.Transform.Position = OldEnd?.Position ?? Vector2.Zero;
        // The marker belongs to the copy, so its position already includes the move above.
        OldEnd = copy.EndObject;
        return copy;
    }
}

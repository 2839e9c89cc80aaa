using System.Text.Json.Nodes;

namespace Vantorra.Game.Analytics;

/// <summary>The stored attempts, retries and best levels of all modes.</summary>
sealed class LevelCounters
{
    public const string NUMBER_OF_RETRIES_KEY = "numberOfRetries";
    public const string LAST_SATGE_CLEARED_KEY = "lastStageCleared";
    public const string NUMBER_OF_ATTEMPT = "numberOfAttempt";

    /// <summary>Plays of a level that was cleared before, by the mode's name followed by the level's number.</summary>
    public Dictionary<string, int> NumberOfRetry { get; private init; } = [];

    /// <summary>The highest level cleared, by mode; -1 for none.</summary>
    public Dictionary<string, int> LastStageCleared { get; private init; } = [];

    /// <summary>Attempts at the next level that is not cleared yet, by mode.</summary>
    public Dictionary<string, int> NumberOfAttempt { get; private init; } = [];

    /// <summary>What cannot be read counts as not stored.</summary>
    public static LevelCounters Parse(string? text)
    {
        var stored = Json.Parse(text);
        return new LevelCounters
        {
            NumberOfRetry = ReadCounts(stored.Member(NUMBER_OF_RETRIES_KEY)),
            LastStageCleared = ReadCounts(stored.Member(LAST_SATGE_CLEARED_KEY)),
            NumberOfAttempt = ReadCounts(stored.Member(NUMBER_OF_ATTEMPT)),
        };
    }

    public string ToJson() => RecordJson.Write(new Dictionary<string, Dictionary<string, int>>
    {
        [NUMBER_OF_RETRIES_KEY] = NumberOfRetry,
        [LAST_SATGE_CLEARED_KEY] = LastStageCleared,
        [NUMBER_OF_ATTEMPT] = NumberOfAttempt,
    });

    static Dictionary<string, int> ReadCounts(JsonNode? node) =>
        (node as JsonObject ?? []).ToDictionary(entry => entry.Key, entry => entry.Value.AsInt());
}

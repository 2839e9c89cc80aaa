using System.Text.Json.Serialization;

namespace Vantorra.Game.Competition;

/// <summary>An opponent's schedule: the moments at which its score rises, and the score after each.</summary>
public sealed class LeaderboardAIData
{
    /// <summary>Epoch seconds, ascending.</summary>
    [JsonPropertyName("_timeList")]
    public List<long> TimeList { get; set; } = [];

    [JsonPropertyName("_valueList")]
    public List<int> ValueList { get; set; } = [];

    /// <summary>The score after the last step at or before the time.</summary>
    public int GetValueFromTime(long time)
    {
        int steps = 0;
        while (steps < TimeList.Count && TimeList[steps] <= time)
            steps++;
        return steps == 0 ? 0 : ValueList[steps - 1];
    }
}

using System.Text.Json;

namespace Vantorra.Game.Progression;

/// <summary>What the save remembers of a named timer: its kind and the end it was last armed for.</summary>
public sealed record TimerDataSerialized(TimerData.TimerType timerType, string lastEndTime)
{
    /// <summary>Null for anything that is not such a record.</summary>
    public static TimerDataSerialized? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<TimerDataSerialized>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this);
}

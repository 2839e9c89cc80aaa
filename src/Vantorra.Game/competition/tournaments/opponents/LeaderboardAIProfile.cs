using System.Text.Json.Serialization;

namespace Vantorra.Game.Competition;

/// <summary>One way in which an opponent plays. A range is an inclusive pair of whole numbers.</summary>
public sealed class LeaderboardAIProfile
{
    // Remote settings can set every value. These limits keep a schedule small enough to draw and to store.
    const int MostSessions = 100;
    const int MostStepsInADay = 5_000;
    const int MostPoints = 1_000_000;
    const int MostWeight = 100_000;

    public required string Name { get; init; }

    /// <summary>The range of the opponent's score cap; negative for none.</summary>
    public Vector2 MaxScore { get; set; } = new(-1, -1);

    public Vector2 DailySessions { get; set; } = new(1, 4);

    public Vector2 ValuePerSession { get; set; } = new(5, 15);

    public Vector2 SecondsPerValueIncrement { get; set; } = new(30, 50);

    public float SkipDayProbability { get; set; } = 0.1f;

    /// <summary>Names one of <see cref="OpponentSettings.Curves"/>.</summary>
    public string CurveAddress { get; set; } = "";

    /// <summary>The gains that one step can bring.</summary>
    public List<int> ObtainableValuesList { get; set; } = [];

    public List<int> ObtainableWeightsList { get; set; } = [];

    [JsonIgnore]
    public BalancingCurve? SessionStartTimeCurve => OpponentSettings.Load().Curves.GetValueOrDefault(CurveAddress);

    /// <summary>Each value, as many times as its weight.</summary>
    [JsonIgnore]
    public List<int> ObtainableWeightedValuesList =>
        [.. ObtainableValuesList.Zip(ObtainableWeightsList, (value, weight) => Enumerable.Repeat(value, Math.Max(0, weight)))
            .SelectMany(run => run)];

    public void SetMaxScore(float x, float y) => MaxScore = new(x, y);

    public void SetDailySessions(float x, float y) => DailySessions = new(x, y);

    public void SetValuePerSession(float x, float y) => ValuePerSession = new(x, y);

    public void SetSecondsPerValueIncrement(float x, float y) => SecondsPerValueIncrement = new(x, y);

    public void SetSkipDayProbability(float p) => SkipDayProbability = p;

    public void SetObtainableValuesList(IEnumerable<int> list) => ObtainableValuesList = [.. list];

    public void SetObtainableWeightsList(IEnumerable<int> list) => ObtainableWeightsList = [.. list];

    public void SetStartTimeCurve(string address) => CurveAddress = address;

    /// <summary>Holds for the rest of the run. Schedules that were drawn before stay as they are.</summary>
    public void OverrideData(TournamentAIDTO dto)
    {
        MaxScore = dto.Score;
        DailySessions = dto.DailySessions;
        ValuePerSession = dto.ValuePerSession;
        SecondsPerValueIncrement = dto.SecondsPerValueIncrement;
        SetSkipDayProbability(dto.SkipDayProbability);
        SetStartTimeCurve(dto.BalancingCurveAddress);
        SetObtainableValuesList(dto.ObtainableValuesList);
        SetObtainableWeightsList(dto.ObtainableWeightsList);
    }

    /// <summary>Whether a schedule can be drawn from the numbers, and the drawing will end.</summary>
    public bool HasUsableValues() => HasUsableGains() && HasUsableRanges();

    static bool IsOrdered(Vector2 range) => range.X <= range.Y;

    bool HasUsableGains() =>
        ObtainableValuesList.Count == ObtainableWeightsList.Count
        && ObtainableValuesList.All(value => value > 0)
        && ObtainableWeightsList.All(weight => weight >= 0)
        && ObtainableWeightsList.Sum(weight => (long)weight) is > 0 and <= MostWeight;

    bool HasUsableRanges() =>
        (IsOrdered(MaxScore) || MaxScore is { X: < 0, Y: < 0 })
        && IsOrdered(DailySessions)
        && IsOrdered(ValuePerSession)
        && IsOrdered(SecondsPerValueIncrement)
        && DailySessions.Y <= MostSessions
        && ValuePerSession.Y <= MostPoints
        && DailySessions.Y * ValuePerSession.Y / ObtainableValuesList.Min() <= MostStepsInADay;
}

namespace Vantorra.Game.Competition;

/// <summary>New values for one opponent profile. The fields' names are the keys of the remote settings.</summary>
public sealed class TournamentAIDTO
{
    /// <summary>The name of the profile.</summary>
    public string id = "";

    public string scriptableObjectAddress = "";
    public int minScore;
    public int maxScore;
    public int minDailySessions;
    public int maxDailySessions;
    public int minValuePerSession;
    public int maxValuePerSession;
    public int minSecondsPerValueIncrement;
    public int maxSecondsPerValueIncrement;
    public float skipDayProbability;
    public string balancingCurveAddress = "";
    public List<int> obtainableValuesList = [];
    public List<int> obtainableWeightsList = [];

    public string Id => id;

    public string BalancingCurveAddress => balancingCurveAddress;

    public float SkipDayProbability => skipDayProbability;

    public List<int> ObtainableValuesList => obtainableValuesList;

    public List<int> ObtainableWeightsList => obtainableWeightsList;

    public Vector2 Score => new(minScore, maxScore);

    public Vector2 DailySessions => new(minDailySessions, maxDailySessions);

    public Vector2 ValuePerSession => new(minValuePerSession, maxValuePerSession);

    public Vector2 SecondsPerValueIncrement => new(minSecondsPerValueIncrement, maxSecondsPerValueIncrement);

    /// <summary>Whether a profile with these values could draw a schedule.</summary>
    public bool HasUsableValues
    {
        get
        {
            var trial = new LeaderboardAIProfile { Name = id };
            trial.OverrideData(this);
            return trial.HasUsableValues();
        }
    }
}

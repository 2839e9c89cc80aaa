/*
 * Derives an opponent's score and online state from its schedule and the time passed in, and keeps
 * no running total. Without a schedule it scores 0 and is never online. The online bounds are
 * strict: at time 1000 with threshold 60, a step at 941 counts and one at 940 does not.
 */
namespace Vantorra.Game.Competition;

/// <summary>A simulated opponent, which follows its schedule.</summary>
public sealed class LeaderboardAI
{
    LeaderboardAIData? schedule;

    public LeaderboardAI(LeaderboardAIData? data)
    {
        schedule = data;
        if (data == null)
            QuorLog.Error(LeaderboardAILogic.LOG_EMITTER_ID, "[LeaderboardAI.LeaderboardAI] Data is null...");
    }

    public LeaderboardAIData? LeaderboardAiData
    {
        get => schedule;
        set
        {
            QuorLog.Error(LeaderboardAILogic.LOG_EMITTER_ID, $"[LeaderboardAI.LeaderboardAiData] Data: {value}");
            schedule = value;
        }
    }

    /// <summary>
    /// With steps at 100 and 200 that bring the score to 3 and 5, time 199 gives 3 and time 99
    /// gives 0.
    /// </summary>
    public int GetValueFromTime(long time) => schedule?.GetValueFromTime(time) ?? 0;

    /// <summary>A step that is still to come counts too.</summary>
    public bool IsOnline(long currentTime, long threshold) =>
        schedule != null && schedule.TimeList.Exists(time => time > currentTime - threshold && time < currentTime + threshold);
}

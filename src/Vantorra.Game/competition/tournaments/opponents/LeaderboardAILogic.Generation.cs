/*
 * Turns a profile into a schedule by random draws. DrawSteps goes through the days and draws
 * sessions, DrawSession splits each session into timed gains, and GenerateAiFromProfile drops what
 * lies outside the window, then adds the gains up into rising scores. The profile must pass
 * HasUsableValues first, because the session loop ends only with gains above 0.
 */
namespace Vantorra.Game.Competition;

// Drawing a schedule from a profile. All times are epoch seconds, and days are those of UTC.
public sealed partial class LeaderboardAILogic
{
    public float LastRandomFloat { get; private set; }

    public int LastRandomInt { get; private set; }

    /// <summary>
    /// The index goes along so that the group can give its mandatory profiles to the first
    /// opponents.
    /// </summary>
    public List<LeaderboardAI> GenerateAisFromProfile(
        LeaderboardAIProfileGroup? profiles,
        long startTime,
        long stopTime,
        int numberOfAis) =>
        [.. Enumerable.Range(0, numberOfAis).Select(index => GenerateAiFromProfile(profiles, startTime, stopTime, index))];

    /// <summary>Without a usable profile, the opponent never scores.</summary>
    public LeaderboardAI GenerateAiFromProfile(LeaderboardAIProfileGroup? profiles, long startTime, long stopTime, int profileCount)
    {
        var profile = profiles?.GetRandomProfile(profileCount);
        if (profile?.SessionStartTimeCurve is not { } curve || !profile.HasUsableValues())
        {
            QuorLog.Error(
                LOG_EMITTER_ID,
                $"[GenerateAiFromProfile] Opponent {profileCount + 1} will not score: unusable profile ({profile?.Name ?? "none"}).");
            return new LeaderboardAI(new LeaderboardAIData());
        }

        // Filtering comes before the summing, so gains outside the window never count towards the
        // score. Both ends are excluded.
        var steps = DrawSteps(profile, curve, startTime, stopTime).Where(step => step.Time > startTime && step.Time < stopTime).ToList();
        // A negative cap means none, which also holds when a range that starts below 0 yields a
        // negative draw.
        int cap = profile.MaxScore is { X: < 0, Y: < 0 } ? -1 : RandInt(profile.MaxScore);
        var schedule = new LeaderboardAIData();
        int score = 0;
        foreach (var (time, gain) in steps)
        {
            // With a cap of 10, gains of 4, 5 and 3 give scores of 4, 9 and 10.
            score = cap < 0 ? score + gain : Math.Min(score + gain, cap);
            schedule.TimeList.Add(time);
            schedule.ValueList.Add(score);
        }

        // The values keep their order, so the score never falls, in whatever order the sessions were drawn.
        schedule.TimeList.Sort();
        return new LeaderboardAI(schedule);
    }

    List<(long Time, int Gain)> DrawSteps(LeaderboardAIProfile profile, BalancingCurve curve, long startTime, long stopTime)
    {
        const long Day = TimeSpan.SecondsPerDay;
        List<(long, int)> steps = [];
        var gains = profile.ObtainableWeightedValuesList;
        // Epoch days begin at multiples of 86400, so a start of 180000 goes back by 7200 to
        // 172800.
        long firstMidnight = startTime - startTime % Day;
        // The bound is inclusive because a window that starts late in the day runs into the next
        // date: one day long, it draws for days 0 and 1.
        for (long day = 0; day <= (stopTime - startTime) / Day; day++)
        {
            if (RandFloat() <= profile.SkipDayProbability)
                continue;

            // A draw of 0 or less gives a day without sessions.
            for (int sessions = RandInt(profile.DailySessions); sessions > 0; sessions--)
                steps.AddRange(DrawSession(profile, gains, firstMidnight + day * Day + (long)curve.EvaluateCurve(RandFloat())));
        }

        return steps;
    }

    IEnumerable<(long Time, int Gain)> DrawSession(LeaderboardAIProfile profile, List<int> gains, long time)
    {
        for (int pointsLeft = RandInt(profile.ValuePerSession); pointsLeft > 0;)
        {
            // Time moves on before each gain, so even the first comes after the session's start.
            time += RandInt(profile.SecondsPerValueIncrement);
            // Limited to what is left, so a session brings exactly its drawn points: 5 points with
            // gains of 2 go 2, 2, 1.
            int gain = Math.Min(gains.Random(), pointsLeft);
            pointsLeft -= gain;
            yield return (time, gain);
        }
    }

    float RandFloat() => LastRandomFloat = Rng.Value;

    /// <summary>
    /// Adding 1 makes the upper end inclusive, and saturating keeps it from wrapping at the largest
    /// int.
    /// </summary>
    int RandInt(Vector2 range) => LastRandomInt = Rng.Range((int)range.X, int.CreateSaturating((long)range.Y + 1));
}

/*
 * Checks the tournament rules in a headless app whose clock the tests set by hand: when a
 * leaderboard window opens, what its countdown reads, how a board ranks and rewards, and how
 * computer opponents score. Times are Unix seconds, and a window lasts one day from its start. An
 * opponent's schedule of times and values is drawn once, and later calls only look it up. Tests
 * that need the clock or the settings open their app with Start first.
 */
using System.Globalization;

namespace Vantorra.Game.Tests;

public class TournamentRulesTests
{
    const long Day = TimeSpan.SecondsPerDay;

    /// <summary>22:00 UTC.</summary>
    const long Opening = 20_000 * Day - 7200;

    /// <summary>
    /// An hour of 5 gives 03:00 UTC and an hour of 0 gives 22:00 UTC, so the hour is counted two
    /// hours ahead of UTC. At 02:00 on the 11th the window of the 10th is still open and stays. At
    /// its exact end, as in the fifth case, the next one has begun. After a long absence the start
    /// jumps over the missed windows.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "06-10 13:00", "06-10 03:00", "06-11 03:30", "06-11 03:00")]
    [InlineData(5, 1, "06-10 13:00", "06-10 03:00", "06-11 03:30", "06-12 03:00")]
    [InlineData(5, 0, "06-10 13:00", "06-10 03:00", "06-11 02:00", "06-10 03:00")]
    [InlineData(5, 0, "06-10 13:00", "06-10 03:00", "06-20 04:00", "06-20 03:00")]
    [InlineData(0, 0, "06-10 13:00", "06-09 22:00", "06-10 22:00", "06-10 22:00")]
    [InlineData(0, 0, "06-10 23:00", "06-10 22:00", "06-15 09:00", "06-14 22:00")]
    public void TheNextWindowIsNeverOverAlready(
        int dayStart,
        int skipDays,
        string firstLaunch,
        string firstStart,
        string later,
        string nextStart)
    {
        using var app = Start();
        ClockManager.Service.Settings.dayStartingHour = dayStart;
        var window = new LeaderboardTimer { Name = "Test", skipDays = skipDays };
        app.Clock.UtcNow = Date(firstLaunch);
        window.InitTimer();
        Assert.Equal(Date(firstStart), DateTime.UnixEpoch.AddSeconds(window.StartTime));

        app.Clock.UtcNow = Date(later);
        window.SetNextTimer();
        Assert.Equal(Date(nextStart), DateTime.UnixEpoch.AddSeconds(window.StartTime));
    }

    /// <summary>
    /// 90,061 seconds are 25 hours, one minute and one second, so the hours run past 24 instead of
    /// turning into days. 125 seconds before the end give 00:02:05, and past the end the text stays
    /// at zero.
    /// </summary>
    [Theory]
    [InlineData(-90_061, "25:01:01")]
    [InlineData(Day - 125, "00:02:05")]
    [InlineData(Day + 1, "00:00:00")]
    public void TheTextCountsToTheOpeningAndThenToTheEnd(long sinceOpening, string text)
    {
        using var app = Start();
        var window = new LeaderboardTimer { Name = "Test", StartTime = Opening };
        window.InitTimer();
        app.Clock.UtcNow = DateTime.UnixEpoch.AddSeconds(Opening + sinceOpening);
        Assert.Equal(text, window.GetRemainingTimeString(keepSeconds: true));
    }

    [Fact]
    public void ThePlayerWinsTiesAndLatePlacesShareTheLastReward()
    {
        using var app = Start();
        var board = TournamentSettings.Load().Leagues[0].leaderboard;
        board.LeaderboardPlayers.AddRange(
            [new("Me", null, "", "0", true, 12), new("A", null, "", "1", false, 12), new("B", null, "", "2", false, 15)]);
        board.SortLeaderboardPlayers();

        Assert.Equal(["B", "Me", "A"], board.LeaderboardSortedPlayers.Select(entry => entry.PlayerName));
        // Positions count from 0, so second place is 1. Outside 0 to 20 the reward has no coins,
        // and asking for it does not throw.
        Assert.Equal(1, board.GetPlayerPosition());
        Assert.Equal([0, 250, 20, 0], new[] { -1, 0, 20, 21 }.Select(position => board.GetRewardPerPosition(position).coinsValue));
    }

    [Fact]
    public void AScheduleIsReadAtAndAroundItsSteps()
    {
        var opponent = new LeaderboardAI(new LeaderboardAIData { TimeList = [5000, 9000], ValueList = [3, 8] });
        // A step counts from its own second on: 5000 already gives 3, which holds until 9000.
        Assert.Equal([0, 3, 3, 8], new long[] { 4999, 5000, 8999, 99_999 }.Select(opponent.GetValueFromTime));
        // Online means less than 1,800 seconds from a step, before or after it: 5000 - 3200 is
        // exactly 1,800 and fails, 10,799 - 9000 is 1,799 and passes.
        Assert.Equal([false, true, true, false], new long[] { 3200, 3201, 10_799, 10_800 }.Select(time => opponent.IsOnline(time, 1800)));
    }

    [Fact]
    public void SchedulesRiseInsideTheWindowAndEachLeagueTakesMoreToWin()
    {
        using var app = Start();
        var logic = new LeaderboardAILogic();
        var links = OpponentSettings.Load().BuildLinks(TournamentSettings.Load().Leagues.Select(league => league.leaderboard));
        Assert.Equal(TournamentSettings.Load().Leagues.Count, links.Count);

        double easier = 0;
        foreach (var (profiles, board) in links)
        {
            // Thirty draws for each league even out the luck of a single one, since averages are
            // compared below. One seat on the board is left for the player.
            var fields = Enumerable.Range(0, 30)
                .Select(_ => logic.GenerateAisFromProfile(profiles, Opening, Opening + Day, board.NumberOfPlayers - 1))
                .ToList();
            foreach (var schedule in fields.SelectMany(field => field).Select(opponent => opponent.LeaderboardAiData!))
            {
                Assert.All(schedule.TimeList, time => Assert.InRange(time, Opening + 1, Opening + Day - 1));
                Assert.Equal(schedule.TimeList.Order(), schedule.TimeList);
                Assert.Equal(schedule.ValueList.Order(), schedule.ValueList);
            }

            var winningScores = fields.Select(field => field.Max(opponent => opponent.GetValueFromTime(Opening + Day))).ToList();
            Assert.All(winningScores, score => Assert.InRange(score, 20, profiles.mandatoryProfiles[0].MaxScore.Y));
            Assert.True(winningScores.Average() > easier);
            easier = winningScores.Average();
        }
    }

    [Fact]
    public void AnUnusableProfileGivesAnOpponentThatNeverScores()
    {
        Action<LeaderboardAIProfile>[] damages =
        [
            profile => profile.SetObtainableValuesList([0]),
            profile => profile.SetObtainableValuesList([]),
            profile => profile.SetObtainableWeightsList([0]),
            profile => profile.SetObtainableWeightsList([int.MaxValue]),
            profile => profile.SetDailySessions(4, 1),
            profile => profile.SetDailySessions(1, int.MaxValue),
            profile => profile.SetValuePerSession(1, int.MaxValue),
            profile => profile.SetStartTimeCurve("../missing"),
        ];
        using var app = Start();
        LeaderboardAIProfileGroup?[] groups = [null, new(), .. damages.Select(GroupWith)];

        // The undamaged group must draw steps, or the empty schedules below would prove nothing.
        // It must also log no failure, as the count leaves room for one per unusable group: null,
        // the empty one and the eight damaged ones.
        Assert.NotEmpty(Draw(GroupWith(_ => { })).TimeList);
        Assert.All(groups, group => Assert.Empty(Draw(group).TimeList));
        Assert.Equal(groups.Length, app.Failures.Count);

        static LeaderboardAIData Draw(LeaderboardAIProfileGroup? group) =>
            new LeaderboardAILogic().GenerateAiFromProfile(group, Opening, Opening + Day, 0).LeaderboardAiData!;
    }

    /// <summary>
    /// Builds a profile that works and applies the change last, so that a case differs from it only
    /// in what the change sets.
    /// </summary>
    static LeaderboardAIProfileGroup GroupWith(Action<LeaderboardAIProfile> change)
    {
        var profile = new LeaderboardAIProfile
        {
            Name = "Test",
            CurveAddress = "Curves/Daytime",
            SkipDayProbability = 0,
            ObtainableValuesList = [1],
            ObtainableWeightsList = [1],
        };
        change(profile);
        return new LeaderboardAIProfileGroup { profiles = [profile], weights = [1] };
    }

    static HeadlessApp Start() => new HeadlessApp().StartClock();

    /// <summary>
    /// Both styles are needed: AssumeUniversal alone would convert the result to the machine's
    /// local time, and the comparisons with UTC would fail outside UTC.
    /// </summary>
    static DateTime Date(string text) =>
        DateTime.Parse($"2026-{text}", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);
}

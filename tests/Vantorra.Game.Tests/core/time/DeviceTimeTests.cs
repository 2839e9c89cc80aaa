/*
 * Checks the device clock, timestamps, play time and countdowns against a clock that the tests set
 * by hand. Advancing app.Clock moves time without running frames, while app.Seconds also runs the
 * frame loop, which countdowns need for their ticks.
 */
using Countdown = Vantorra.Game.Core.Countdowns.Timer;

namespace Vantorra.Game.Tests;

public class DeviceTimeTests
{
    [Fact]
    public void TheClockKeepsTimeHoweverOftenItIsRead()
    {
        using var app = new HeadlessApp();
        var start = DateUtilities.GetTodayUtc();

        // 10,000 steps of 0.4 milliseconds make 4 seconds. Reading at each step would expose a
        // clock that rounds every small step away.
        for (int i = 0; i < 10_000; i++)
        {
            app.Clock.Advance(0.0004);
            DateUtilities.GetTodayUtc();
        }

        Assert.Equal(start.AddSeconds(4), DateUtilities.GetTodayUtc());
    }

    [Fact]
    public void AChangedDateShowsFromTheMomentTheFocusReturns()
    {
        using var app = new HeadlessApp().StartServices();
        string before = DateUtilities.GetTodayStringFormat();
        app.Clock.UtcNow += TimeSpan.FromDays(1);
        app.App.SetFocus(false);
        // The date changed during the absence must not show yet.
        Assert.Equal(before, DateUtilities.GetTodayStringFormat());

        string? atReturn = null;
        // The clock has to be refreshed before focus actions run, so that this one already sees
        // the new day.
        Services.Require<MainThreadExecutor>().ExecuteOnApplicationFocus(_ => atReturn = DateUtilities.GetTodayStringFormat());
        app.App.SetFocus(true);

        Assert.Equal(("2026_06_10", "2026_06_11"), (before, atReturn));
    }

    [Fact]
    public void LocalTimestampsCountWallTimeAndFollowTheCheatOffset()
    {
        using var app = new HeadlessApp();
        app.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "East", "East");
        long utc = DateUtilities.GetTimestampSecondsUtc();

        Assert.Equal(utc + 7200, DateUtilities.GetTimestampSeconds());
        // GetToday is in local time, two hours ahead, and converting it must give the UTC
        // timestamp again.
        Assert.Equal(utc, DateUtilities.GetTimestampSecondsForDateUtc(DateUtilities.GetToday()));
        DateUtilities.SetCheatTimeOffset(TimeSpan.FromMinutes(1));
        Assert.Equal(utc + 60, DateUtilities.GetTimestampSecondsUtc());
    }

    [Fact]
    public void PlayTimeLeavesOutAbsencesAlsoAcrossAReset()
    {
        using var app = new HeadlessApp();
        app.Clock.Advance(1.5);
        app.StartServices(typeof(GameTimer));

        app.Clock.Advance(98.5);
        app.App.SetFocus(false);
        app.Clock.Advance(20);
        // The reset falls 20 seconds into an absence of 60, so it must split that absence in two.
        Services.Require<GameTimer>().ResetService();
        app.Clock.Advance(40);
        app.App.SetFocus(true);
        app.Clock.Advance(40);

        // The 1.5 seconds before the timer started count as background: 1.5 + 20 + 40 = 61.5. Play
        // time is 98.5 + 40 = 138.5.
        Assert.Equal((61.5f, 138.5f), (GameTimer.GetTimeSpentBackground(), GameTimer.GetTime()));
        // After the reset there are 40 seconds of absence left, then 40 of play.
        Assert.Equal((40f, 40f), (GameTimer.GetTimeSpentBackgroundSinceReset(), GameTimer.GetTimeSinceReset()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARestartedCountdownTicksInOneLoopAndStaysFinished(bool asRoutine)
    {
        using var app = new HeadlessApp().StartServices();
        using var timer = new Countdown(DateUtilities.GetTimestampSecondsUtc(), 2, updateDeltaTime: 1.1f);
        List<string> events = [];
        timer.StartedEvent += () => events.Add("started");
        timer.UpdatedEvent += () => events.Add("tick");
        timer.FinishedEvent += () => events.Add("finished");
        // Passing null selects the update without a routine; both ways must raise the same events.
        timer.UseRoutineForUpdate(asRoutine ? Services.Require<MainThreadExecutor>() : null);

        timer.Start();
        timer.Stop();
        timer.Start();
        app.Seconds(10);
        // Taking time off a finished countdown must not raise another tick or a second finish.
        timer.RemoveTime(5);

        // The second Start raises no second "started", and a loop left over from before Stop would
        // show as extra ticks.
        Assert.Equal(["tick", "started", "tick", "tick", "finished"], events);
        Assert.True(timer.IsFinished);
    }
}

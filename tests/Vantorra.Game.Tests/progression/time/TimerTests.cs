/*
 * Checks daily resets, countdowns, duration texts and the saved timer records. The constructor
 * starts the clock, which the timers read, before a test body runs. Launch builds a fresh
 * TimerManager with one timer, and RelaunchAfter closes the game, shifts the clock and launches
 * again, so what a later launch knows of an earlier one comes from the save.
 */
namespace Vantorra.Game.Tests;

public sealed class TimerTests : IDisposable
{
    readonly HeadlessApp app = new();

    public TimerTests() => app.StartClock();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The list is unsorted, and 26 hours means 02:00 of the next day, which is why 01:00 leads to
    /// 02:00 on the same date. A reset must lie strictly later: at exactly 10:00:00 the next is
    /// 22:00.
    /// </summary>
    [Theory]
    [InlineData("06/10/2026 01:00:00", "06/10/2026 02:00:00")]
    [InlineData("06/10/2026 09:59:59", "06/10/2026 10:00:00")]
    [InlineData("06/10/2026 10:00:00", "06/10/2026 22:00:00")]
    [InlineData("06/10/2026 22:30:00", "06/11/2026 02:00:00")]
    public void ADailyTimerResetsAtTheNextListedTimeOfDay(string now, string next)
    {
        var data = new TimerData { timeSpans = [TimeSpan.FromHours(22), TimeSpan.FromHours(26), TimeSpan.FromHours(10)] };
        TimerDateText.TryParse(now, out var date);

        Assert.Equal(next, TimerDateText.Format(data.GetNextReset(date)));
    }

    /// <summary>
    /// 93784 seconds are 1 day, 2 hours, 3 minutes and 4 seconds. HMS folds the day into 26 hours,
    /// while HM and H drop it. A negative duration shows as zero.
    /// </summary>
    [Theory]
    [InlineData(93784, TimerManager.TimeFormat.HMS, "26:03:04")]
    [InlineData(93784, TimerManager.TimeFormat.HM, "02h03")]
    [InlineData(93784, TimerManager.TimeFormat.H, "02h")]
    [InlineData(-5, TimerManager.TimeFormat.HMS, "00:00:00")]
    public void DurationsAreFormatted(int seconds, TimerManager.TimeFormat format, string text) =>
        Assert.Equal(text, TimerManager.GetStringFromSeconds(seconds, format));

    [Theory]
    [InlineData(-30)]
    [InlineData(0.4)]
    [InlineData(2)]
    public void ACountdownFinishesOnceHoweverLateItWasArmed(double secondsLeft)
    {
        int finishes = 0;
        // The handler is attached after the constructor returns, so an end that is already 30
        // seconds past must be reported later, not during construction.
        new GenericTimer(Clock.Now.AddSeconds(secondsLeft)).onTimerFinished += () => finishes++;
        app.Seconds(6);

        Assert.Equal(1, finishes);
    }

    [Fact]
    public void RemovingTimeDoesNotReviveAFinishedTimer()
    {
        var timer = new Progression.Timer(ClockManager.Service.GetCurrentTimeStampSeconds() - 100, 10, 1);

        timer.RemoveTime(5);

        Assert.True(timer.IsFinished);
    }

    [Theory]
    [InlineData(TimerData.TimerType.DAILY_CYCLE)]
    [InlineData(TimerData.TimerType.FIRST_CONNECTION_CYCLE)]
    public void AResetCountsOnceWhetherTheGameIsClosedOrRunning(TimerData.TimerType type)
    {
        Assert.False(Launch(type).Key.hasResetedSinceLastConnection);
        Assert.False(RelaunchAfter(hours: 1, type).Key.hasResetedSinceLastConnection);
        var (data, timer) = RelaunchAfter(hours: 48, type);
        Assert.True(data.hasResetedSinceLastConnection);

        int resets = 0;
        var end = timer.EndDate;
        timer.onTimerFinished += () => resets++;
        // Stopping two seconds before the end and then running for eight crosses it just once. The
        // next end is counted from the old end, not from the moment the reset was noticed.
        app.Clock.Advance(timer.GetCurrentDuration() - 2);
        app.Seconds(8);
        Assert.Equal(1, resets);
        Assert.Equal(end.AddDays(1), timer.EndDate);

        // The reset counted while running must not count again at the next launch, nor may a clock
        // set back three days produce one.
        Assert.False(RelaunchAfter(hours: 1, type).Key.hasResetedSinceLastConnection);
        Assert.False(RelaunchAfter(hours: -72, type).Key.hasResetedSinceLastConnection);
        Assert.Empty(app.Failures);
    }

    [Theory]
    [InlineData(3, 23)]
    [InlineData(10, 25)]
    public void ADayOnWhichTheClocksChangeStillEndsAtMidnight(int month, int hours)
    {
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new(2000, 1, 1),
            new(2100, 1, 1),
            TimeSpan.FromHours(1),
            ChangeIn(3),
            ChangeIn(10));
        app.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Changing", TimeSpan.Zero, "", "", "", [summer]);
        // ToUtc depends on the zone set above. From midnight on the 20th, March skips an hour and
        // October repeats one, giving 23 and 25 hours.
        app.Clock.UtcNow = Clock.ToUtc(new DateTime(2027, month, 20));

        Assert.Equal(hours * 3600, Launch(TimerData.TimerType.DAILY_CYCLE).Value.GetCurrentDuration());

        static TimeZoneInfo.TransitionTime ChangeIn(int month) =>
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(3), month, 20);
    }

    /// <summary>
    /// Broken JSON, a missing or unreadable date, an unknown type and a type other than the
    /// schedule's each make the record worthless; the new one ends at the next midnight.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("{}")]
    [InlineData("""{"timerType":0,"lastEndTime":"soon"}""")]
    [InlineData("""{"timerType":7,"lastEndTime":"06/01/2026 00:00:00"}""")]
    [InlineData("""{"timerType":1,"lastEndTime":"06/01/2026 00:00:00"}""")]
    public void AnUnusableRecordIsMadeAfresh(string record)
    {
        var cache = Services.Require<DataCache>();
        cache.SetString(TimerManager.DailyTimer, record);
        new TimerManager().Init();

        Assert.Equal("""{"timerType":0,"lastEndTime":"06/11/2026 00:00:00"}""", cache.GetString(TimerManager.DailyTimer));
    }

    [Fact]
    public void AScheduleThatCannotResetIsRejectedByName()
    {
        // With neither times of day nor a duration, this timer has no next reset.
        var schedules = new TimerSchedules { timersData = [new TimerData { timerName = "NEVER" }] };

        Assert.Contains("NEVER", Assert.Throws<ContentException>(schedules.Check).Message);
    }

    static KeyValuePair<TimerData, GenericTimer> Launch(TimerData.TimerType type)
    {
        var data = new TimerData { timerName = "TEST", timerType = type };
        if (type == TimerData.TimerType.DAILY_CYCLE)
            data.timeSpans = [TimeSpan.Zero];
        else
            data.duration = TimeSpan.FromDays(1);

        var manager = new TimerManager { timersData = [data] };
        manager.Init();
        return manager.GetTimer(data.timerName);
    }

    KeyValuePair<TimerData, GenericTimer> RelaunchAfter(int hours, TimerData.TimerType type)
    {
        app.Relaunch(() => app.Clock.UtcNow += TimeSpan.FromHours(hours));
        app.StartClock();
        return Launch(type);
    }
}

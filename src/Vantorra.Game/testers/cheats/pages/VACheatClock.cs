/*
 * Lets a tester replace the game's date through ClockManager, either with typed text or a day at a
 * time. The field dateStr serves both ways: FakeDate reads it, and Show writes it at creation and
 * after each step. Where no ClockManager is found, the actions leave the date alone.
 */
using System.Globalization;

namespace Vantorra.Game.Testers;

/// <summary>Moves the game's date.</summary>
[AutoRegisteredCheat]
[ExposeClass]
public sealed class VACheatClock : AVACheat
{
    [ExposeField(GroupName = VACheats.Group, AutoUpdateRealTime = 0.5f)]
    public string dateStr = "";

    public override string GetConsoleDisplayName => "Clock";

    static ClockManager? GameClock => Services.Get<ClockManager>();

    [ExposeMethod(GroupName = VACheats.Group)]
    public void FakeDate()
    {
        // The date and time count as they are written; an offset is ignored.
        if (DateTimeOffset.TryParse(dateStr, out var date))
            GameClock?.SetFakeDate(date.DateTime);
        else
            Log.Error("[VACheats.FakeDate] Date invalid");
    }

    [ExposeMethod(GroupName = VACheats.Group)]
    public void FakeTomorrow() => MoveBy(days: 1);

    [ExposeMethod(GroupName = VACheats.Group)]
    public void FakeYesterday() => MoveBy(days: -1);

    [ExposeMethod(GroupName = VACheats.Group)]
    public void StopFakingDate() => GameClock?.StopFakingDate();

    [ExposeMethod(GroupName = VACheats.Group)]
    public void EnableClockCheatMode() => GameClock?.SetPropertyValue(nameof(ClockManager.IsCheating), true);

    [ExposeMethod(GroupName = VACheats.Group)]
    public void DisableClockCheatMode() => GameClock?.SetPropertyValue(nameof(ClockManager.IsCheating), false);

    /// <summary>
    /// Without a ClockManager the field still starts with a valid date, that of Clock.Now.
    /// </summary>
    protected override void OnCreated() => Show(GameClock?.GetDate() ?? Clock.Now);

    void MoveBy(int days)
    {
        if (GameClock is not { } clock)
            return;

        // Steps from the clock's date, not from dateStr, so text that was typed but not applied is
        // overwritten.
        var date = clock.GetDate().AddDays(days);
        clock.SetFakeDate(date);
        Show(date);
    }

    /// <summary>
    /// The sortable format, such as 2000-01-31T14:05:00, can be read back by FakeDate. It drops
    /// fractions of a second.
    /// </summary>
    void Show(DateTime date) => dateStr = date.ToString("s", CultureInfo.InvariantCulture);
}

/*
 * Runs the game on chosen days around the 2027 Easter event and checks which reward is current,
 * what the saved calendar keeps and when the popup and page are open to the player. OnEasterDay
 * builds a driver with its clock set and a player seeded; the tests then move that clock, win
 * rewards through the manager and read the result back from the preferences. Seasons and Current
 * look up the singleton at each use, so they need a running game.
 */
namespace Vantorra.Game.Tests;

public class SeasonalEventTests
{
    const string CalendarKey = "SeasonalEvent_easter_RewardsCalendar_2027";
    const string Settings = "settings/SeasonalEventsList.json";

    static SeasonalEventsManager Seasons => SeasonalEventsManager.Instance;

    static SeasonalEvent Current => Seasons.CurrentSeasonalEvent!;

    /// <summary>
    /// The caller owns the driver and has to dispose it. The default stage 10 is enough to open the
    /// event, while 9 is not.
    /// </summary>
    static GameDriver OnEasterDay(int day, int stage = 10)
    {
        var game = new GameDriver(new LaunchOptions { Date = GameDriver.Easter.AddDays(day) });
        game.SeedSeasonPlayer(stage);
        return game;
    }

    [Fact]
    public void EveryRewardOfAnEventHasALevelOfItsOwn()
    {
        using var game = Playing.AtHome();

        Assert.All(Seasons.data.seasonalEvents, each =>
        {
            int levels = GameManager.Instance.modeManager.GetGameMode(each.Mode!.Value)!.DefinedLevelCount;
            Assert.Equal(Enumerable.Range(1, levels), each.Rewards.Select(reward => reward.LevelId));
            Assert.Equal(each.TeasingStartDate.Year, each.EndDate.Year);
        });
    }

    [Fact]
    public void AWinLeavesTheCalendarWhichOutlastsTheEventUntilItsRoundIsDone()
    {
        using var game = OnEasterDay(1);
        game.Home();
        Assert.Equal("0;1;2;3;4;5;6;0;1;2;3;4;5;6", game.Pref(CalendarKey));

        Seasons.CollectCurrentReward();
        game.MoveClock(TimeSpan.FromDays(2));
        Seasons.CollectCurrentReward();
        // The player began on day 1, so the first win is reward 0 and the one two days on is
        // reward 2. Each win drops the later copy of its entry: fourteen entries become twelve,
        // and the first round stays whole.
        Assert.Equal("0;1;2;3;4;5;6;1;3;4;5;6", game.Pref(CalendarKey));
        Assert.True(Current.Rewards[0].HasBeenUnlockedBeforeCurrentReward && Current.CurrentReward.HasJustBeenUnlocked);

        var easter = Current;
        // Day 12 is eleven days after the player's start, where the twelfth and last entry, a 6,
        // applies although the event itself has ended. One more day runs past the list, and the
        // event waits for next year.
        game.MoveClock(TimeSpan.FromDays(9));
        Assert.Equal((false, SeasonalEventState.InProgress, 6), (easter.IsInProgress, easter.State, easter.CurrentRewardIndex));
        game.MoveClock(TimeSpan.FromDays(1));
        Assert.Equal((SeasonalEventState.Waiting, new DateTime(2028, 4, 1)), (easter.State, easter.StartDate));
        Assert.False(easter.CurrentReward.IsOwned);
    }

    [Fact]
    public void BeyondAShortCalendarTheLastRewardCanStillBeWon()
    {
        using var game = OnEasterDay(0);
        // Five days on, the player is past both entries and the last reward is current. The list
        // holds no entry for it, so the win leaves the text as it was.
        game.Set(CalendarKey, "0;1");
        game.Home();
        game.MoveClock(TimeSpan.FromDays(5));

        Seasons.CollectCurrentReward();

        Assert.True(Current.Rewards[^1].HasJustBeenUnlocked);
        Assert.Equal("0;1", game.Pref(CalendarKey));
    }

    [Fact]
    public void DamagedEntriesCountAsAbsent()
    {
        using var game = OnEasterDay(5);
        // One unreadable entry discards the whole calendar, which is rebuilt as a single round.
        // The start date of -1 is dropped too, so the player begins today at index 0 although the
        // event is on day 5.
        game.Set(CalendarKey, "0;egg");
        game.Set("SeasonalEvent_easter_PlayerStartDate_2027", "-1");
        game.Set("SeasonalEvent_LastFreeGame_Date", "yesterday");

        game.OpenSeasonalPage();

        game.Expect("FIRST TRY FREE");
        Assert.Equal(("0;1;2;3;4;5;6", 0), (game.Pref(CalendarKey), Current.CurrentRewardIndex));
    }

    [Fact]
    public void BeforeStageTenThePopupAndThePageAreLocked()
    {
        using var game = OnEasterDay(0, stage: 9);
        game.Expect("Complete Stage 10");

        game.OpenSeasonalPage();

        game.Expect("Stage 10");
        Assert.Equal(["Back"], Sight.Buttons().Select(button => button.Name));
    }

    /// <summary>
    /// The popup counts now in true Unix seconds against the stored day start in wall-clock seconds. Shown at 12:00 UTC,
    /// the popup comes back at 00:00:01 UTC the next day in every zone: at UTC-5 from 19:00:01 the same local day, at UTC+2
    /// from 02:00:01 the next.
    /// </summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(2)]
    public void ThePopupComesBackADayAfterTheDayStartInTheClocksTwoFormsAndWheneverItIsAskedFor(int utcOffset)
    {
        using var game = OnEasterDay(0);
        game.App.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Zone", TimeSpan.FromHours(utcOffset), "Zone", "Zone");
        game.WaitForPopup(UIPopup.SeasonalEasterPopup);
        game.Tap("Later");

        // 23:50 UTC: 18:50 of the same local day at UTC-5, 01:50 of the next at UTC+2.
        game.Restart(whileClosed: () => game.MoveClock(TimeSpan.FromHours(11) + TimeSpan.FromMinutes(50)));
        game.WaitUntil(() => Sight.Page == UIPage.HomePage, "the home page");
        game.Wait(1);
        Assert.DoesNotContain(UIPopup.SeasonalEasterPopup, Sight.Popups);
        Assert.Equal(new DateTime(2027, 4, 1), Current.GetPlayerStartDate(2027));

        if (utcOffset < 0)
        {
            game.Tap("Event Info");
            game.Expect("Win this skin today!");
            UIFlowManager.Instance.OpenCustomPopup(UIPopup.NotEnoughCoinsPopup);
            game.Tap("Later");
            game.Wait(1);
            Assert.Equal([UIPopup.NotEnoughCoinsPopup], Sight.Popups);
        }

        // 00:10 UTC the next day.
        game.Restart(whileClosed: () => game.MoveClock(TimeSpan.FromMinutes(20)));
        game.WaitForPopup(UIPopup.SeasonalEasterPopup);
    }

    [Theory]
    [InlineData("\"startDay\": 8", "\"startDay\": 29", "valentine.startDay")]
    [InlineData("\"durationPerReward\": 86400", "\"durationPerReward\": 0", "easter.durationPerReward")]
    [InlineData("easter-poster", "easter-toaster", "there is no picture")]
    public void ABrokenEventIsRefusedByItsField(string sound, string broken, string complaint)
    {
        // Replace changes nothing when it finds no match, so each sound string has to stand in the
        // settings exactly as written here; otherwise Load gets intact content and does not throw.
        using var app = new HeadlessApp(host =>
            host with { Content = host.Content.With(Settings, host.Content.Read(Settings)!.Replace(sound, broken)) });

        Assert.Contains(complaint, Assert.Throws<ContentException>(SeasonalEventsList.Load).Message);
    }
}

/*
 * Shows the two seasonal events by setting the date of the install and a seeded player. Event
 * yields the five pictures that both seasons share, and the other entries add the teasing days,
 * the locked state, a lost try, a win and a full collection. They all pass through Entry, which
 * seeds the player before the entry's steps, so the seasonal state is in place when the first page
 * opens.
 */
namespace Vantorra.Workbench;

/// <summary>Both events' screens, and every form of the play button.</summary>
public sealed class SeasonsGallery : IGallery
{
    /// <summary>
    /// Three days before the Valentine date, when the event is announced but not yet open.
    /// </summary>
    static readonly DateTime Teasing = GameDriver.Valentine.AddDays(-3);

    public IEnumerable<GalleryEntry> Entries =>
    [
        .. Event("easter", GameDriver.Easter),
        .. Event("valentine", GameDriver.Valentine),
        Entry("teasing-widget", Teasing, game => game.Home()),
        Entry("teasing-page", Teasing, game => game.OpenSeasonalPage()),
        Entry("locked-popup", GameDriver.Easter, WaitForPopup, stage: 3),
        Entry("page-another-try", GameDriver.Easter, game =>
        {
            game.OpenSeasonalPage();
            game.LoseSeasonalTry();
        }),
        Entry("page-next-in", GameDriver.Easter, game =>
        {
            Win(game);
            game.Tap("Event");
        }),
        Entry("won-widget", GameDriver.Easter, game =>
        {
            Win(game);
            game.Tap("Equip it!");
            game.Home();
        }),
        Entry("completed-widget", GameDriver.Valentine, CollectAll),
        Entry("page-completed", GameDriver.Valentine, game =>
        {
            CollectAll(game);
            game.OpenSeasonalPage();
        }),
    ];

    /// <summary>
    /// The id only builds names, and the date selects the event: "easter" gives
    /// season-easter-widget, season-easter-popup and so on.
    /// </summary>
    static IEnumerable<GalleryEntry> Event(string id, DateTime date) =>
    [
        Entry($"{id}-widget", date, game => game.Home()),
        Entry($"{id}-popup", date, WaitForPopup),
        Entry($"{id}-page", date, game => game.OpenSeasonalPage()),
        Entry($"{id}-level", date, game =>
        {
            game.OpenSeasonalPage();
            game.Run("tap \"Play Event\"\nwait 1.5\npress");
        }) with { SettleSeconds = 0.5 },
        Entry($"{id}-end", date, Win),
    ];

    /// <summary>
    /// The stage defaults to the level that the events require. The locked popup passes 3 instead,
    /// to show a player who has not reached it.
    /// </summary>
    static GalleryEntry Entry(string name, DateTime date, Action<GameDriver> open, int stage = SeasonalEventsManager.RequiredLevel) =>
        new($"season-{name}", game =>
        {
            game.SeedSeasonPlayer(stage);
            open(game);
        })
        { Date = date };

    /// <summary>
    /// Both seasons wait for the same popup id, so the entry's date makes the difference between
    /// their pictures.
    /// </summary>
    static void WaitForPopup(GameDriver game) => game.WaitForPopup(UIPopup.SeasonalEasterPopup);

    static void Win(GameDriver game)
    {
        game.OpenSeasonalPage();
        game.WinSeasonalLevel();
    }

    static void CollectAll(GameDriver game)
    {
        game.Home();
        // There must be a current event, which the entry's date provides. The rewards are unlocked
        // without popups, so the home page stays clear.
        SeasonalEventsManager.Instance.CurrentSeasonalEvent!.rewards.ForEach(reward => reward.Item!.UnlockSilently());
        game.Wait(1);
    }
}

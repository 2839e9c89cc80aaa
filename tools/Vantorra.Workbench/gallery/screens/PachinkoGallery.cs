/*
 * Pictures the pachinko widget, its page in each ticket state, the boards and a few moments of a
 * run. Page entries change the manager's state from the home page and then tap the widget, so the
 * page opens on the new state. Board and run entries enter a board directly, and the run entries
 * drop the ball with a fixed seed to keep the pictures alike.
 */
namespace Vantorra.Workbench;

/// <summary>The pachinko page with each of its buttons, every board, and the moments of a run.</summary>
public sealed class PachinkoGallery : IGallery
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("pachinko-widget", game =>
        {
            game.OpenPachinko();
            game.Home();
        }),
        new("pachinko-page-locked", game =>
        {
            // Unlike the Page entries, this one never calls OpenPachinko, so the widget is tapped
            // as a new install has it.
            game.Home();
            game.Tap("Pachinko Widget");
        }),
        Page("pachinko-page-free", () => { }),
        Page("pachinko-page-extra", () => UseUp(games: 1)),
        Page("pachinko-page-limit", () => UseUp(Pachinko.DailyLimit)),
        Page("pachinko-page-infinite", () => Pachinko.infiniteTickets = true),
        Page("pachinko-page-coins", OwnEverySkin),
        .. Enumerable.Range(0, PachinkoManager.BoardCount).Select(id => (PachinkoLevelType)id).Select(Board),
        new("pachinko-falling", game =>
        {
            game.EnterBoard(PachinkoLevelType.FullPegs);
            game.LetBallGo(seed: 1);
        })
        { SettleSeconds = 1.6 },
        Won("pachinko-won-coins", bucket: 5, seconds: 0.55),
        Won("pachinko-won-flight", bucket: 5, seconds: 1.7),
        Won("pachinko-won-skin", bucket: 3, seconds: 1),
    ];

    static PachinkoManager Pachinko => GameManager.Instance.pachinkoManager;

    static GalleryEntry Page(string name, Action arrange) => new(name, game =>
    {
        game.OpenPachinko();
        game.Home();
        // The change must come before the tap, because the page is opened to show the state found
        // at that time.
        arrange();
        game.Tap("Pachinko Widget");
    });

    /// <summary>
    /// The board's number goes into the name, so the first board, cast from 0, is pachinko-board-0.
    /// </summary>
    static GalleryEntry Board(PachinkoLevelType board) =>
        new($"pachinko-board-{(int)board}", game => game.EnterBoard(board)) { SettleSeconds = 0.45 };

    /// <summary>
    /// The bucket decides the prize and the settling time decides the moment: bucket 5 shows coins
    /// at 0.55 seconds and their flight at 1.7.
    /// </summary>
    static GalleryEntry Won(string name, int bucket, double seconds) => new(name, game =>
    {
        game.EnterBoard(PachinkoLevelType.PegsAndCups);
        game.LetBallGo(seed: 1);
        game.Wait(1.5);
        game.SinkBall(bucket);
    })
    { SettleSeconds = seconds };

    static void UseUp(int games)
    {
        // Without tickets, the count of games played today is what separates the two pages: 1 for
        // the extra game, the daily limit for none left.
        Pachinko.PachinkoTickets.Set(0);
        Pachinko.PachinkoDailyGamesPlayedPersistentValue.Set(games);
    }

    static void OwnEverySkin()
    {
        foreach (var skin in Pachinko.randomizer.AllItems)
            skin.UnlockSilently();
    }
}

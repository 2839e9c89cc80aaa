/*
 * Takes a new tournament to the state each picture needs. Start gives the player trophies and
 * returns home, and Finish goes on from there to the result, where the trophies decide between won
 * and lost. Entries then move on through the tab, the page or a popup.
 */
namespace Vantorra.Workbench;

/// <summary>The tournament's tab, home button, page and popups.</summary>
public sealed class TournamentGallery : IGallery
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("tournament-new", game => game.ReachNewTournament()),
        new("tournament-home", game =>
        {
            Start(game, trophies: 12);
            game.Run("tap \"Tournament\"\nhome");
        }),
        new("tournament-page", game =>
        {
            Start(game, trophies: 3);
            game.Run("tap \"Tournament\"\nhome\nclock +5");
            // Adds to the three trophies from Start, making 23, after the clock has moved on by
            // the script's 5. The next entry leaves out this step and so shows a low place.
            Tournaments.AddTrophies(20);
            game.Tap("My League");
        }),
        new("tournament-page-low", game =>
        {
            Start(game, trophies: 3);
            game.Run("tap \"Tournament\"\nhome\nclock +5");
            game.Tap("My League");
        }),
        new("tournament-no-tickets", game =>
        {
            Start(game, trophies: 0);
            // The tickets are emptied before the tap, so the tournament is refused and the popup
            // comes instead.
            Tournaments.ticketsCurrency.Set(0);
            game.Tap("Tournament");
        }),
        new("tournament-rename", game =>
        {
            Start(game, trophies: 12);
            game.Run("tap \"Tournament\"\ntap \"Rename\"");
        }),
        new("tournament-won", game => Finish(game, trophies: 120)),
        new("tournament-lost", game => Finish(game, trophies: 11)),
        new("tournament-claim", game =>
        {
            Finish(game, trophies: 27);
            game.Tap("Double Claim");
        }) { SettleSeconds = 0.9 },
    ];

    static LeaderboardManager Tournaments => GameManager.Instance.leaderboardManager;

    static void Start(GameDriver game, int trophies)
    {
        // The tournament must exist before trophies are added, and the return home leaves its
        // button in reach for the next tap.
        game.ReachNewTournament();
        Tournaments.AddTrophies(trophies);
        game.Home();
    }

    static void Finish(GameDriver game, int trophies)
    {
        Start(game, trophies);
        game.ReachTournamentResult();
    }
}

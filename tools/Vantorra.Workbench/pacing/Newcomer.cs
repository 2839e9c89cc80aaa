/*
 * Plays the game through its menus as a beginner would and reports to the diary what was bought
 * and how long things took. PlayStages, Spend and PlayOtherModes are the activities a caller
 * repeats; the level-based ones go through PlayLevels, while pachinko and races have their own
 * paths. All choices come from the one Random and all times from the game's clock, so waits added
 * here change the measurements.
 */
namespace Vantorra.Workbench;

/// <summary>
/// A player with sloppy timing who spends coins as they come and tries every mode. Each activity starts and ends at home.
/// </summary>
public sealed class Newcomer(GameDriver game, PacingDiary diary, Random random)
{
    const int StagesInARow = 6;
    const int OtherLevelsInARow = 2;
    const double SecondsOfSpin = 6;

    /// <summary>What a person adds to the driver's time for a level, in looking at the screens.</summary>
    const double SecondsOfLooking = 4;

    /// <summary>Up to this stage the newcomer hurries from each stage to the next, to time the screens between.</summary>
    const int LastHurriedStage = 20;

    static GameManager Game => GameManager.Instance;

    static int Coins => Currencies.SkinCoins.GetValue();

    public void PlayStages()
    {
        game.Tap("Play");
        PlayLevels(StagesInARow);
    }

    public void Spend()
    {
        game.Tap("Shop");
        game.Wait(1);
        // Claims until neither card is on the page. The shop is reopened after each claim, so the
        // buttons are looked up afresh.
        while (Sight.Buttons().FirstOrDefault(button => button.Name is "Free Coins" or "Rewarded Coins") is { } card)
        {
            game.Tap(card.Point);
            game.Home();
            game.Tap("Shop");
            game.Wait(1);
        }

        // Buys at most one offer per visit. Empty slots are skipped but still counted, because the
        // buttons are numbered from 1 by position.
        foreach (var (index, item) in Game.blackMarketManager.GetBlackMarketItems().Index())
        {
            if (item == null || item.IsUnlocked() || item.BlackMarketPrice > Coins)
                continue;

            game.Tap($"Offer {index + 1}");
            diary.Bought(item.DisplayName, item.BlackMarketPrice);
            break;
        }

        game.Home();
        // The price is read again before each spin, and the diary gets the one read before paying.
        while (RouletteManager.HasSkinsLeft && Game.rouletteManager.GetPrice() is var price && price <= Coins)
        {
            game.Tap("Roulette");
            game.Tap("Spin");
            diary.Bought("a spin", price);
            game.Wait(SecondsOfSpin);
            game.Home();
        }
    }

    public void PlayOtherModes()
    {
        var challenge = Mode(GameModeType.Challenge);
        // The current level is still to be played, hence the 1: with 5 unlocked and level 4
        // current, two remain.
        int challenges = challenge.GetUnlockedLevels() - challenge.GetCurrentLevel() + 1;
        if (challenge.IsUnlocked() && challenges > 0)
            PlayMode("Challenge", Math.Min(challenges, OtherLevelsInARow));
        if (Mode(GameModeType.MechanicalGrapple).IsUnlocked())
            PlayMode("Grapple", OtherLevelsInARow);
        if (Game.pachinkoManager is { IsModeUnlocked: true, IsBelowDailyLimit: true })
            Drop();
        if (Mode(GameModeType.Race).IsUnlocked())
            Race();
    }

    static GameMode Mode(GameModeType type) => Game.modeManager.GetGameMode(type)!;

    void PlayMode(string name, int levels)
    {
        game.Tap("Modes");
        game.Tap(name);
        PlayLevels(levels);
    }

    void PlayLevels(int count)
    {
        for (int level = 1; ; level++)
        {
            double startedAt = diary.Minutes;
            // Each style is tried only if the one before failed: three sloppy attempts, three
            // decent ones, then up to 40 steady ones. If those fail too, the series ends and the
            // player goes home.
            bool finished = Finishes(PilotStyle.Sloppy) || Finishes(PilotStyle.Decent) || Finishes(PilotStyle.Steady, attempts: 40);
            diary.Played(diary.Minutes - startedAt);
            if (!finished)
                break;

            // The last level of a series is never hurried, so that the series ends by way of the
            // end screen.
            if (level < count && IsHurriedStage())
            {
                // Counted before hurrying on, since items may arrive on the way.
                int owned = PacingDiary.ItemsOwned;
                var way = game.HurryToNextLevel();
                diary.Hurried(way, PacingDiary.ItemsOwned > owned);
                continue;
            }

            // Only the way to the end screen is measured; the looking time is added after the
            // diary entry.
            double finishedAt = game.App.Clock.Seconds;
            game.ReachEndScreen();
            diary.PausedAfterLevel(game.App.Clock.Seconds - finishedAt);
            game.Wait(SecondsOfLooking);

            // Trying a mode that has just opened leads away from the end screen.
            if (level == count || Sight.Page != UIPage.EndGamePage)
                break;

            game.ReachEndScreen();
            StartByTapping("Next");
        }

        game.Home();
    }

    /// <summary>
    /// The level has already moved on when a stage is finished, so 1 is taken off: after stage 20
    /// the current level is 21, and that stage still counts as hurried.
    /// </summary>
    static bool IsHurriedStage() =>
        Game.modeManager.CurrentGameModeType == GameModeType.Normal && Mode(GameModeType.Normal).GetCurrentLevel() - 1 <= LastHurriedStage;

    // A person concentrates after a few falls.
    bool Finishes(PilotStyle style, int attempts = 3) => game.Fly(style, attempts, random.Next()).Finished;

    void Drop()
    {
        game.Tap("Pachinko Widget");
        StartByTapping("Play Pachinko");
        game.DropBall(random.Next());
        game.Wait(SecondsOfLooking);
        game.Home();
    }

    void Race()
    {
        game.Tap("Tournament");
        // Read before the tap, which may itself change the number of tickets. Without one, the
        // first tap is followed by a wait for a ticket, and a second tap enters the race.
        bool hasTicket = Currencies.TournamentTickets.GetValue() > 0;
        game.Tap("Race");
        if (!hasTicket)
        {
            game.WaitUntil(() => Currencies.TournamentTickets.GetValue() > 0, "a ticket", 60);
            game.Tap("Race");
        }

        WaitForLevel();
        game.Race(PilotStyle.Sloppy, random);
        game.ReachEndScreen();
        game.Wait(SecondsOfLooking);
        game.Home();
    }

    void StartByTapping(string button)
    {
        game.Tap(button);
        WaitForLevel();
    }

    // An ad may come first.
    void WaitForLevel() =>
        game.WaitUntil(() => Sight.Page == UIPage.InGamePage && PlayerController.player is { HasFinished: false }, "the level", 60);
}

/*
 * Chooses the reminders from the player's level, coins, tickets and trophies. Most go through
 * Remind, which takes the next priority slot, so the order of the calls decides their rank. The
 * two that depend on the tournament's end are low-priority notifications with a delay in seconds
 * and an id of their own.
 */
namespace Vantorra.Game.Online;

// What the reminders say, the most pressing first.
public sealed partial class GameLocalNotificationManager
{
    const int TournamentsLevel = 15;
    const int ChallengesLevel = 25;
    const int FullTickets = 2;
    const int LastCallSeconds = 7200;
    const int DebugEndSeconds = 90;
    const int DebugLastCallSeconds = 30;

    /// <summary>
    /// Null if the game has no such mode, which IsUnlocked then reports as locked.
    /// </summary>
    static GameMode? Mode(GameModeType type) => GameManager.Instance.modeManager.GameModes.FirstOrDefault(mode => mode.modeType == type);

    static bool IsUnlocked(GameModeType type) => Mode(type)?.IsUnlocked() == true;

    static bool IsTournamentInProgress() => GameManager.Instance.leaderboardManager.IsInProgress();

    static int BestOpponentScoreAt(long timestamp) => GameManager.Instance.leaderboardManager.GetBestOpponentValue(timestamp);

    void ComposeProgressReminders()
    {
        ComposeUnlockReminders();
        ComposeCoinReminder();
        if (IsUnlocked(GameModeType.Race))
            ComposeTournamentReminders();
    }

    void ComposeUnlockReminders()
    {
        // A Normal mode must exist, since its level is read without a check.
        int level = Mode(GameModeType.Normal)!.GetCurrentLevel();
        // At level 12 the text asks for 15 - 12 = 3 more levels. The challenge reminder below can
        // follow in the same pass, with 25 - 12 = 13.
        if (level < TournamentsLevel && !IsUnlocked(GameModeType.Race))
            Remind($"Complete {TournamentsLevel - level} more levels to enjoy them!", "Unlock Tournaments 🏆");
        if (level < ChallengesLevel && !IsUnlocked(GameModeType.Challenge))
            Remind($"Only {ChallengesLevel - level} more levels to go!", "Unlock Special Challenges 😎");
    }

    void ComposeCoinReminder()
    {
        var game = GameManager.Instance;
        // The price and the offer make sense only once the shop is ready and a skin is left to
        // win.
        if (!game.shopController.IsInitialized || !RouletteManager.HasSkinsLeft)
            return;

        int price = game.rouletteManager.GetPrice();
        int coins = Currencies.SkinCoins.GetValue();
        // With a price of 500, 520 coins give the first text, while 320 coins ask for 180 more,
        // and only if Race is unlocked.
        if (price > 0 && coins >= price)
            Remind("You have enough coins!", "Grab your special skin 🎁");
        else if (IsUnlocked(GameModeType.Race))
            Remind($"Earn {price - coins} more coins for an exclusive skin", "Only a few more coins! 🎁");
    }

    void ComposeTournamentReminders()
    {
        // With no tournament running, or at least two tickets in hand, the invitation to play is
        // enough, and no end reminders are set.
        if (!IsTournamentInProgress() || Currencies.TournamentTickets.GetValue() >= FullTickets)
        {
            Remind("Become the new Vantorra master!", "Hurry, the Tournament starts now 🏆");
            return;
        }

        var clock = GameManager.Instance.clockManager;
        // The tournament's end is taken to be the start of the next day; debug mode shortens the
        // wait to 90 seconds.
        int end = isDebug ? DebugEndSeconds : (int)clock.GetRemainingTimeBeforeNextDay().TotalSeconds;
        AddLowPrioNotification(
            end,
            "The tournament is over!\nDid you fly over the competition?",
            "Claim your Rewards 🏆",
            "tournamentOver",
            notifColor);

        // Asks for the rival's score at the moment the last call appears, not now, so the gap in
        // the text fits that time. With 20000 seconds left, that is 20000 - 7200 = 12800 seconds
        // ahead.
        int behind = BestOpponentScoreAt(clock.GetCurrentTimeStampSeconds() + end - LastCallSeconds) - Currencies.Trophies.GetValue();
        int start = isDebug ? DebugLastCallSeconds : end - LastCallSeconds;
        // Skipped if the player would be level or ahead, or if the moment has passed: with 5000
        // seconds left, start is -2200.
        if (behind <= 0 || start <= 0)
            return;

        string message = $"Only {behind} more points to be 1st!\nBeat the competition and don't look back!";
        AddLowPrioNotification(start, message, "Tournament is almost over! 🏆", "tournamentAlmostOver", notifColor);
    }

    /// <summary>
    /// These depend on no game state, so they suit any player.
    /// </summary>
    void ComposeBasicReminders()
    {
        Remind("Don't miss out! Limited time offer", "New exclusive free skins! 🎁");
        Remind("Beat some more levels to claim it!", "Your next gift is so close! 🎁");
        Remind("Discover new skins and content!", "Pellick misses you! ✨");
    }

    /// <summary>Takes the next free slot, if there is one.</summary>
    void Remind(string message, string title)
    {
        // The slot is both the priority and the index of the notification's id, so each reminder
        // goes out under the id of its slot.
        int slot = GetNextPrioNotificationLevel();
        LaunchPrioritizedNotification(message, slot, title, NotificationIdList[slot], notifColor, isDebug);
    }
}

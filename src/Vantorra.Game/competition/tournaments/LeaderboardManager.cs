/*
 * Holds the tournaments' state and rebuilds it from the save. Init calls Reload, which picks the
 * current league's avatars, builds a LeaderboardLogic that loads the stored board, builds the
 * opponents' logic on top of it, and then refreshes and saves the board; only after that can a due
 * popup be chosen. Starting and ending a tournament use the same fields, and ending one runs
 * SetLogic again to prepare the next. The isForcingReset flag keeps a forced reset from offering a
 * new tournament or raising the end event.
 */
namespace Vantorra.Game.Competition;

/// <summary>Runs the daily tournaments: the player's league, name and trophies, the board's scores, and the popups that are due.</summary>
[ExposeClass]
public sealed partial class LeaderboardManager : Component
{
    public const string LOG_EMITTER_ID = "LeaderboardManager";
    public const string PLAYER_NAME_SAVE_KEY = "PlayerName";

    /// <summary>
    /// An index into the league links is also used as this group's tournament id, so both must keep
    /// the same order.
    /// </summary>
    public readonly LeaderboardGroup leaderboardGroup = TournamentSettings.Load().BuildGroup();

    /// <summary>By rising wins, parallel to the group's tournaments.</summary>
    public readonly List<LeaderboardSkinCoinsLink> leaderboardLeagueLinks = TournamentSettings.Load().Leagues;

    public readonly List<LeaderboardAIProfileLink> leaderboardAiProfileLinks =
        OpponentSettings.Load().BuildLinks(TournamentSettings.Load().Leagues.Select(league => league.leaderboard));

    public readonly RandomString randomNameGenerator = Content.Load<RandomString>("tournaments/names.json");
    public readonly PseudoRandomItemGenerator tournamentItemUnlockRandomizer = Content.Load<PseudoRandomItemGenerator>(
        "unlocks/tournament-skins.json");

    public readonly Currency trophyCurrency = Currencies.Trophies;
    public readonly Currency ticketsCurrency = Currencies.TournamentTickets;
    public readonly Currency skinCoinsCurrency = Currencies.SkinCoins;
    public readonly Currency skipTicketsCurrency = Currencies.SkipTickets;

    public readonly PersistentValue tournamentWinsPersistentValue = new("TournamentWins_persistent_value");
    public readonly PersistentValue tournamentPlayedPersistentValue = new("TournamentPlayed_persistent_value");

    /// <summary>The tournaments finished since the last win.</summary>
    public readonly PersistentValue tournamentDifficultyAttemptsPersistentValue = new("TournamentDifficultyAttempts_persistent_value");

    /// <summary>The races started in the current tournament.</summary>
    public readonly PersistentValue tournamentGamesPlayedPersistentValue = new("TournamentGamesPlayed_persistent_value");

    /// <summary>
    /// A start sets the tickets to this number instead of adding it: a player with 0 gets 2, and
    /// one with 3 goes down to 2.
    /// </summary>
    public int defaultTicketsPerDay = 2;
    public int lastAddedTrophies;
    /// <summary>
    /// Raised by SetLogic when no league is running, and cleared when the popup is opened or a
    /// tournament starts. It is not saved, but worked out again on each reload.
    /// </summary>
    public bool shouldShowNewLeaderboardPopup;

    /// <summary>
    /// Empty means not read yet; GetPlayerName fills it on first use.
    /// </summary>
    string playerName = "";
    /// <summary>
    /// Handed to LeaderboardLogic when that is built, so a later change has no effect on boards
    /// until SetLogic runs again.
    /// </summary>
    RandomSprite _currentRandomSprite = new();

    public event Action? OnLeaderboardStart;

    /// <summary>Not raised by a forced reset.</summary>
    public event Action? OnLeaderboardEnd;

    /// <summary>
    /// A missing race mode gives null, which counts as locked.
    /// </summary>
    public static bool IsRaceUnlocked => Game.modeManager.GetGameMode(GameModeType.Race)?.IsUnlocked() == true;

    public LeaderboardGroup LeaderboardGroup => leaderboardGroup;

    /// <summary>Null until <see cref="Init"/>.</summary>
    public LeaderboardLogic? LeaderboardLogic { get; private set; }

    /// <summary>Null until <see cref="Init"/>.</summary>
    public LeaderboardAILogic? LeaderboardAILogic { get; private set; }

    /// <summary>Whether races need no ticket.</summary>
    public bool InfiniteTickets { get; set; }

    public bool IsInit { get; private set; }

    public Currency GetTicketsCurrency => ticketsCurrency;

    public Currency GetTrophiesCurrency => trophyCurrency;

    public Currency GetSkinCoinsCurrency => skinCoinsCurrency;

    public Currency GetSkipTicketsCurrency => skipTicketsCurrency;

    public RandomString GetRandomNameGenerator => randomNameGenerator;

    public PersistentValue getTournamentWinsPersistentValue => tournamentWinsPersistentValue;

    public PersistentValue getTournamentPlayedPersistentValue => tournamentPlayedPersistentValue;

    public PersistentValue getTournamentGamesPlayedPersistentValue => tournamentGamesPlayedPersistentValue;

    public PersistentValue getTournamentDifficultyAttemptsPersistentValue => tournamentDifficultyAttemptsPersistentValue;

    public PseudoRandomItemGenerator TournamentItemUnlockRandomizer => tournamentItemUnlockRandomizer;

    static GameManager Game => GameManager.Instance;

    static DataCache Cache => Services.Require<DataCache>();

    int Wins => tournamentWinsPersistentValue.GetValue();

    /// <summary>Reloads the tournament from the save, and opens the popup that is due.</summary>
    public void Init()
    {
        Reload();
        AutoOpenLeaderboard();
        IsInit = true;
    }

    /// <summary>
    /// The avatars must be chosen before the logic is built, because its constructor loads the
    /// stored board and looks up avatars by name. A running league takes precedence over the win
    /// count: a win is counted before its tournament ends, so the count may already point to the
    /// next league.
    /// </summary>
    public void SetLogic()
    {
        if (leaderboardLeagueLinks.Find(league => league.leaderboard.IsInProgress) is { } running)
        {
            _currentRandomSprite = running.randomSpriteGenerator;
        }
        else
        {
            // With |= a forced reset leaves an offer that is already pending in place, and adds
            // none of its own.
            shouldShowNewLeaderboardPopup |= !isForcingReset;
            // Called only for its side effect of setting the avatars; the returned board is not
            // needed.
            GetLeaderboardByWins(Wins);
        }

        LeaderboardLogic =
            new LeaderboardLogic(GetPlayerName, GetPlayerSprite, leaderboardGroup, randomNameGenerator, _currentRandomSprite);
    }

    public bool IsInProgress() => IsRaceUnlocked && leaderboardGroup.CurrentLeaderboard.IsInProgress;

    /// <summary>Brings every score up to now.</summary>
    public void SetLeaderboardValues()
    {
        var board = leaderboardGroup.CurrentLeaderboard;
        if (!board.IsInProgress)
            return;

        // Read once, so that all opponents are scored for the same moment.
        long now = Game.clockManager.GetCurrentTimeStampSeconds();
        foreach (var entry in board.LeaderboardPlayers)
        {
            if (entry.IsPlayer)
            {
                // The player's score is not stored with the board; the trophy currency is its
                // source.
                entry.PlayerValue = trophyCurrency.GetValue();
            }
            else if (LeaderboardAILogic?.GetAIByPlayer(entry) is { } opponent)
            {
                entry.PlayerValue = opponent.GetValueFromTime(now);
            }
            else
            {
                QuorLog.Error(LOG_EMITTER_ID, "[SetLeaderboardValues] AI for player is null, this should NEVER happen!");
                // Stop at once: a failed look-up can replace the board, and going on would
                // enumerate a list that has changed, which throws.
                return;
            }
        }
    }

    /// <summary>The highest score that an opponent of the running tournament has at a time in epoch seconds; 0 without any.</summary>
    public int GetBestOpponentValue(long time) => leaderboardGroup.CurrentLeaderboard.LeaderboardPlayers
        .Where(entry => !entry.IsPlayer)
        .ToList() // A failed look-up replaces the board.
        .Select(entry => LeaderboardAILogic?.GetAIByPlayer(entry)?.GetValueFromTime(time) ?? 0)
        .DefaultIfEmpty()
        .Max();

    /// <summary>
    /// Does nothing before the first SetLogic, when there is no logic yet.
    /// </summary>
    public void SaveLeaderboardData() => LeaderboardLogic?.SaveAllCurrentLeaderboards();

    /// <summary>
    /// Counts the leagues whose threshold is reached, less one. With thresholds 0, 3 and 8, five
    /// wins reach two leagues and give index 1. The thresholds must rise, as TakeWhile stops at the
    /// first one not reached; Max keeps the result at 0 if none is.
    /// </summary>
    public int GetLeaderboardIndexByWins(int winsCount) =>
        Math.Max(0, leaderboardLeagueLinks.TakeWhile(league => league.requiredWins <= winsCount).Count() - 1);

    /// <summary>Also makes that league's avatars the current ones.</summary>
    public LeaderboardData GetLeaderboardByWins(int winsCount)
    {
        var league = leaderboardLeagueLinks[GetLeaderboardIndexByWins(winsCount)];
        _currentRandomSprite = league.randomSpriteGenerator;
        return league.leaderboard;
    }

    /// <summary>
    /// Boards are compared by reference, so the link must hold the very instance that is passed in.
    /// Null when no link matches.
    /// </summary>
    public LeaderboardAIProfileGroup? GetAIProfileGroupByLeaderboard(LeaderboardData leaderboardData) =>
        leaderboardAiProfileLinks.Find(link => link.leaderboard == leaderboardData)?.aiProfileGroup;

    public RewardData GetRewardFromPosition(int position, LeaderboardData leaderboard) => leaderboard.GetRewardPerPosition(position);

    public void AddTrophies(int trophiesToAdd)
    {
        trophyCurrency.Add(trophiesToAdd);
        // Set after the add, so whatever runs during the add still sees the previous amount.
        lastAddedTrophies = trophiesToAdd;
    }

    public string GetPlayerName()
    {
        if (playerName.Length == 0)
            playerName = Cache.GetString(PLAYER_NAME_SAVE_KEY);
        // A made-up name is saved at once, so the player keeps it in the next session, but only a
        // name passed to SavePlayerName is saved online.
        if (playerName.Length == 0)
            Cache.SetString(PLAYER_NAME_SAVE_KEY, playerName = randomNameGenerator.GetRandomDefaultName(), saveOnline: false);
        return playerName;
    }

    /// <summary>
    /// Null or empty keeps the old name. An entry already on the running board is not renamed here.
    /// </summary>
    public void SavePlayerName(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            Cache.SetString(PLAYER_NAME_SAVE_KEY, playerName = name, saveOnline: true);
    }

    public Sprite? GetPlayerSprite() => Game.shopController.GetSelectedItem(ShopCategory.SKINS)?.Img;

    /// <summary>Looks up every standing, which replaces a board that is too short.</summary>
    [ExposeMethod]
    public void PrintLeaderBoardInfos()
    {
        try
        {
            // The current tournament is read again on each pass, because a look-up may have
            // replaced it.
            for (int i = 0; i < leaderboardGroup.CurrentLeaderboard.NumberOfPlayers; i++)
                PrintPlayerState(leaderboardGroup, i);
        }
        catch (Exception exception)
        {
            QuorLog.Error(LOG_EMITTER_ID, $"[PrintLeaderBoardInfos] Error printing infos: {exception}");
            throw;
        }
    }

    /// <summary>
    /// The result is dropped on purpose: the look-up sorts the board and, if that has no entry at
    /// this position, forces a reset.
    /// </summary>
    public void PrintPlayerState(LeaderboardGroup currentGroup, int i) => LeaderboardLogic.GetPlayerByPosition(currentGroup, i);

    protected override void OnCreated()
    {
        trophyCurrency.OnCurrencyCountChanged += OnTrophiesChanged;
        OnLeaderboardEnd += OfferNextTournament;
    }

    /// <summary>
    /// The handler of OnLeaderboardEnd needs no removal, since that event belongs to this same
    /// object.
    /// </summary>
    protected override void OnDestroyed() => trophyCurrency.OnCurrencyCountChanged -= OnTrophiesChanged;

    /// <summary>
    /// The order matters: the opponents' logic needs the board's logic, the scores need both, and
    /// saving last also keeps any avatar that was picked at random for an entry stored without one.
    /// </summary>
    void Reload()
    {
        SetLogic();
        LeaderboardAILogic = new LeaderboardAILogic();
        LeaderboardAILogic.Init(LeaderboardLogic!);
        SetLeaderboardValues();
        SaveLeaderboardData();
    }

    /// <summary>A race from the home-screen shortcut earns trophies with no board to put them on.</summary>
    void OnTrophiesChanged(int count) => LeaderboardLogic.GetPlayer(leaderboardGroup)?.PlayerValue = count;
}

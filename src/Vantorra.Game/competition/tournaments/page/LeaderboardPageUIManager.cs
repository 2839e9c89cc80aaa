/*
 * Fills the tournament page when it is enabled and keeps its countdown going until it sends the
 * player home. If no tournament is in progress, it fills nothing and leaves at the end of the
 * frame. The play button starts a race, or else gains a ticket by a skip ticket or an ad. Both of
 * these end in RewardedAction, which redraws the button, and the race needs another press.
 */
namespace Vantorra.Game.Competition;

/// <summary>The tournament page: prizes, standings, the time left, and the button that starts a race.</summary>
public sealed class LeaderboardPageUIManager : Component
{
    const string PlaySource = "play_tournament";

    /// <summary>The space between two rows of the standings.</summary>
    public const float RowGap = 12;

    // Set by the layout.
    public LeaderboardPlayerUI[] playerCells = [];
    public PrizeDisplayerUI[] prizeDisplayerUIs = [];
    public ScrollView scrollRect = null!;
    public Image leagueImg = null!;
    public Label leagueText = null!;
    public Label descriptionText = null!;
    public Label timeLeftText = null!;
    public ButtonLook playButtonLook = null!;
    public SceneObject ticketsPlayButtonHolder = null!;
    public Label playButtonText = null!;
    public SceneObject oldTicketImage = null!;
    public SceneObject noTicketPlayButtonHolder = null!;
    public Label rewardedText = null!;

    static GameManager Game => GameManager.Instance;

    static LeaderboardManager Tournaments => Game.leaderboardManager;

    static LeaderboardData Board => Tournaments.LeaderboardGroup.CurrentLeaderboard;

    static Currency Tickets => Tournaments.ticketsCurrency;

    /// <summary>
    /// Worked out anew at each read, while the button keeps its look until UpdateStaticUI runs.
    /// Call that after changing the ticket count on this page.
    /// </summary>
    static bool CanRace => Tournaments.InfiniteTickets || Tickets.GetValue() > 0;

    /// <param name="freeDailyPlay">True as the page shows, false after an extra ticket; it changes nothing that the page shows.</param>
    public void UpdateStaticUI(bool freeDailyPlay)
    {
        leagueImg.Sprite = Board.LeaderboardIcon;
        leagueText.Text = Board.DisplayName;
        descriptionText.Text = Board.LeaderboardDescription;
        // Positions count from 0, so the first displayer shows the reward for first place.
        foreach (var (position, prize) in prizeDisplayerUIs.Index())
        {
            var reward = Board.GetRewardPerPosition(position);
            var item = reward.rewardType == RewardData.RewardType.Coins
                ? null
                : Tournaments.TournamentItemUnlockRandomizer.GetNextItemToUnlock();
            prize.UpdateUI(item, reward.coinsValue);
        }

        playButtonLook.Color = CanRace ? Palette.Confirm : Palette.Gold;
        ticketsPlayButtonHolder.SetActive(CanRace);
        noTicketPlayButtonHolder.SetActive(!CanRace);
        oldTicketImage.SetActive(!Tournaments.InfiniteTickets);
        playButtonText.Text = Tournaments.InfiniteTickets ? "Play" : $"Play {Tickets.GetValue()}/1";
        rewardedText.Text = "+1";
    }

    public void UpdatePlayersUI()
    {
        // The rows read the standings, so the values must be set before the cells update. Each
        // cell then also saves the position it showed, which makes this call the baseline for the
        // next arrows.
        Tournaments.SetLeaderboardValues();
        foreach (var cell in playerCells)
            cell.UpdateUI(showPlacesChange: true, canUpdateName: true);
        ScrollToMyself();
    }

    /// <summary>
    /// A player below the last row scrolls to that row: with 20 cells, position 25 becomes index
    /// 19. It needs at least one cell, since an empty array would give index -1.
    /// </summary>
    public void ScrollToMyself() =>
        scrollRect.ScrollToCenter(playerCells[Math.Min(Board.GetPlayerPosition(), playerCells.Length - 1)].RectTransform);

    public IEnumerator UpdateRemainingTimeText()
    {
        var window = Tournaments.LeaderboardGroup.Timer;
        int left;
        do
        {
            // Read before the wait and tested after it, so the final text stays up for a second
            // before the page goes home.
            left = window.TimeLeft;
            timeLeftText.Text = window.GetRemainingTimeString(keepSeconds: true);
            yield return Wait.RealSeconds(1);
        }
        while (left > 0);

        Game.uiManager.GoToHome();
    }

    /// <summary>Without a ticket it earns one, and starts no race.</summary>
    public void OnButtonClick()
    {
        if (CanRace)
            StartRace();
        else if (Tournaments.skipTicketsCurrency.GetValue() > 0)
            TradeSkipTicket();
        else
            Game.adsManagerOld.StartRewarded("one more race ticket", RewardedAction).HandleBackgroundException();
    }

    public void RewardedAction()
    {
        // Sets the count to 1 instead of adding to it, so the redraw below offers "Play 1/1" when
        // tickets are limited.
        Tickets.Set(1);
        Game.analyticsManager.SendTicketResourceEvent(1, "tournament_rewarded");
        UpdateStaticUI(freeDailyPlay: false);
    }

    public void GoHome() => UIFlowManager.Instance.OpenCustomPage(UIPage.HomePage);

    protected override void OnEnabled()
    {
        // Checked before anything is filled. The return below also keeps the countdown from
        // starting on a page that is about to close.
        if (!Tournaments.IsInProgress())
        {
            // The page is still in the middle of opening, so the next one must wait.
            StartRoutine(LeaveAtEndOfFrame());
            return;
        }

        UpdateStaticUI(freeDailyPlay: true);
        UpdatePlayersUI();
        TournamentParts.RefreshTab();
        StartRoutine(UpdateRemainingTimeText());
    }

    static IEnumerator LeaveAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Game.uiManager.GoToHome();
    }

    static void StartRace()
    {
        UIFlowManager.Instance.OpenCustomPage(UIPage.InGamePage);
        Game.modeManager.LoadLevel(GameModeType.Race);
        // With infinite tickets nothing is spent or reported, but the race still counts as played
        // and is saved.
        if (!Tournaments.InfiniteTickets)
        {
            Tickets.Add(-1);
            Game.analyticsManager.SendTicketResourceEvent(-1, PlaySource);
        }

        Tournaments.tournamentGamesPlayedPersistentValue.Add(1);

        // The ticket is spent once the race has begun, also if the game is killed before it ends.
        Preferences.Save();
    }

    void TradeSkipTicket()
    {
        // Gives the race ticket first and then takes the skip ticket. The balance is not checked
        // here; OnButtonClick has done so.
        RewardedAction();
        Currencies.SpendSkipTicket(PlaySource);
    }
}

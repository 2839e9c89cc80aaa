namespace Vantorra.Game.UI;

// The screens of the trophy road's coins, tickets and modes.
public sealed partial class PopUpFullScreen
{
    public void OpenRewardTrophyRoad(PopUpFullScreenData data)
    {
        infoBandObject.SetActive(false);
        topText.SceneObject.SetActive(false);
        backgroundPopup.SetBackground(looks.trophyRoadRewardGraphicsData);
        contentPopUp.SetUp(data, looks.trophyRoadRewardGraphicsData);
        EndRewardTrophyRoad();
    }

    public void EndRewardTrophyRoad() => ShowNext(looks.trophyRoadSkinUnlockGraphicsData);

    public void OpenModeUnlock(PopUpFullScreenData data)
    {
        var reward = data.data as TrophyRoadReward;
        var look = looks.OfMode(reward?.ModeType);
        infoBandObject.SetActive(false);
        ShowTitle(look.titleText);
        backgroundPopup.SetBackground(looks.trophyRoadRewardGraphicsData);
        contentPopUp.SetUp(data, look);
        EndModeUnlock(reward, looks.trophyRoadRewardGraphicsData);
    }

    public void EndModeUnlock(TrophyRoadReward? reward, PopUpFullScreenGraphicData look)
    {
        var mode = reward?.ModeType;
        ShowWeightyAction("Try it!", () => TryMode(mode), mode == GameModeType.Race ? null : look);
    }

    void TryMode(GameModeType? mode)
    {
        // Clearing the end screen for a mode that opens nothing would leave an empty page.
        if (mode is { } known)
            EnterMode(known);
        CloseFullScreenPopup();
    }

    static void EnterMode(GameModeType mode)
    {
        var game = GameManager.Instance;
        game.UnloadInGameData();
        game.modeManager.DestroyInGameUI();
        game.modeManager.DestroyEndGameUI();
        switch (mode)
        {
            case GameModeType.Challenge or GameModeType.MechanicalGrapple:
                Flow.OpenCustomPage(UIPage.InGamePage);
                game.modeManager.LoadLevel(mode);
                break;
            case GameModeType.Race:
                TryTournaments(game.leaderboardManager);
                break;
            case GameModeType.Pachinko:
                Flow.OpenCustomPage(UIPage.PachinkoPage);
                break;
        }
    }

    /// <summary>
    /// The tournaments open with a new one, whose popup starts it. A player whose tournament already runs, as when the race
    /// was open before the road gave it, goes to that tournament instead: a second start would find it under way.
    /// </summary>
    static void TryTournaments(LeaderboardManager tournaments)
    {
        // Cleared first, or the home page would open the same popup as well.
        tournaments.shouldShowNewLeaderboardPopup = false;
        if (tournaments.IsInProgress() && !tournaments.IsAwaitingClaim())
        {
            GameManager.Instance.uiManager.GoToTournament();
            return;
        }

        Flow.OpenCustomPage(UIPage.HomePage);
        if (tournaments.IsInProgress())
            tournaments.AutoOpenLeaderboard();
        else
            tournaments.OpenNewTournamentPopup();
    }
}

using static Vantorra.Game.UI.MenuBarTab;

namespace Vantorra.Game.UI;

/// <summary>The moves between the game's big states that take more than a change of page.</summary>
public sealed class UIManager : Component
{
    const float BoundarySeconds = 0.5f;

    public MenuBarTab? tournamnetTab;

    static GameManager Game => GameManager.Instance;

    static ModeManager Modes => Game.modeManager;

    static CameraBoundariesSetter Boundaries => Game.cameraManager.cameraBoundariesSetter;

    static GameMode Race => Modes.GetGameMode(GameModeType.Race)!;

    /// <summary>Removes the screens that a level left behind, and restores the menus' mode, camera and physics.</summary>
    public static void ClearAwayPlay()
    {
        Modes.DestroyInGameUI();
        Modes.DestroyEndGameUI();
        Modes.SetCurrentGameModeType(GameModeType.Normal);
        Boundaries.ResetCameraBoundaries();
        Physics.RestoreDefaults();
    }

    /// <summary>Undoes the finish's close-up.</summary>
    public static void RestoreCamera()
    {
        var boundaries = Boundaries;
        CameraRig.Instance.Camera.OrthographicSize = PlayerCameraController.initialCameraZoom;

        // The first character records the initial boundary; before it, nothing has moved the boundaries.
        if (PlayerCameraController.camera != null)
        {
            Extensions.CountTo(boundaries.topBoundary, PlayerCameraController.initialBoundary, BoundarySeconds,
                top => (boundaries.botBoundary, boundaries.topBoundary) = (-top, top));
        }

        CameraRig.Instance.MoveInstantly(Vector2.Zero);
    }

    public void StartGame(GameModeType mode)
    {
        UIFlowManager.Instance.OpenCustomPage(UIPage.InGamePage);
        Modes.LoadLevel(mode);
        Game.incentiveManager.showIncentivePopup = true;
    }

    /// <summary>Only a seasonal level has to be won: any other counts as done either way.</summary>
    public void ShowEndGame(bool hasWon)
    {
        Boundaries.ResetCameraBoundaries();
        var mode = Modes.GetCurrentGameMode();
        if (!mode.seasonal)
            EndLevel(mode);
        else if (hasWon)
            EndSeasonalLevel();
    }

    public void GoToHome()
    {
        UIFlowManager.Instance.OpenCustomPage(UIPage.HomePage);
        Game.GoHome();
    }

    public void GoToTournament() => UIFlowManager.Instance.OpenCustomPage(UIPage.TournamentPage);

    /// <summary>Opens the shop at the first skin that was won but never worn.</summary>
    public void GoToShopAndScrollIfNeeded()
    {
        var collections = ShopController.Instance.SkinsCategory.Collections;
        OpenShopAt(Array.Find(collections, HoldsNewItem) ?? collections[0]);

        static bool HoldsNewItem(ShopCollection collection) => collection.Items.Any(item => item.IsNew);
    }

    public void OpenShopAt(ShopCollection collection) => Game.shopControllerUI.OpenAndScrollTo(collection, animated: true);

    public void UpdateRaceUI()
    {
        if (Race.IsUnlocked())
            MarkRaceNew();
        else
            SetRaceLocked(true);
    }

    public void MarkRaceNew()
    {
        if (Race.GetCurrentLevel() <= 1)
            SetRaceLocked(false);
    }

    public void SetRaceLocked(bool locked) => tournamnetTab?.SetState(locked ? TabState.LOCKED : TabState.UNSELECTED, instant: true);

    public void MarkRaceUnlocked() => tournamnetTab?.SetState(TabState.UNSELECTED, instant: false);

    static void EndLevel(GameMode mode)
    {
        mode.IncrementCurrentLevel();
        UIFlowManager.Instance.OpenCustomPage(UIPage.EndGamePage);
        RestoreCamera();
        Modes.UnloadLevel();
        Game.incentiveManager.showIncentivePopup = IncentiveManager.ShowIncentivePopup(mode.modeType);
        Modes.SpawnEndGameUI();
    }

    static void EndSeasonalLevel()
    {
        UIFlowManager.Instance.OpenCustomPage(UIPage.EndGamePage);
        Modes.UnloadLevel();
        Modes.SpawnEndGameUI();
        Game.seasonalEventsManager.CollectCurrentReward();
    }
}

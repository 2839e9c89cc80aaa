/*
 * Keeps the launcher's shortcuts in step with the player's progress, and turns a chosen one into
 * the start of a game. Init publishes the shortcuts and then handles one that may have launched
 * the app; a return from pause handles one again. The type strings link the two directions: they
 * go out with the shortcuts and are matched when one is reported.
 */
namespace Vantorra.Game.UI;

/// <summary>Offers the launcher shortcuts to the next levels, and starts the mode of the one that was chosen.</summary>
public sealed class QuickActionsManager : SceneSingleton<QuickActionsManager>
{
    const string NormalType = "StartNextLevel";
    const string ChallengeType = "StartNextLevelHardcore";
    const string RaceType = "StartNextLevelRace";

    public DynamicShortcut[] shortcuts =
    [
        new() { type = NormalType, title = "Play now", image = "mode-normal" },
        new() { type = ChallengeType, title = "Take a challenge", image = "mode-challenge" },
        new() { type = RaceType, title = "Race", image = "mode-race" },
    ];

    public DynamicShortcutList Offered
    {
        get
        {
            var challenge = Mode(GameModeType.Challenge);
            bool canChallenge = challenge.IsUnlocked() && !challenge.IsFinished();
            // The challenge is left out while it is locked or finished; the other entries are
            // always offered. The list holds the same objects as the array, not copies.
            return new() { shortcuts = [.. shortcuts.Where(shortcut => canChallenge || shortcut.type != ChallengeType)] };
        }
    }

    public void Init()
    {
        EnableDynamicActions();
        HandleQuickAction();
    }

    public void EnableDynamicActions()
    {
        UpdatePlayNowAction(Mode(GameModeType.Normal).GetCurrentLevel());
        UpdatePlayNowHardcoreAction(Mode(GameModeType.Challenge).GetCurrentLevel());
        UpdateQuickActions();
    }

    public void UpdatePlayNowAction(int nextLevel) => SetSubtitle(NormalType, $"Stage {nextLevel}");

    public void UpdatePlayNowHardcoreAction(int nextLevel) => SetSubtitle(ChallengeType, $"Challenge {nextLevel}");

    public void UpdateQuickActions() => QuickActionsPlugin.SetDynamicShortcuts(Offered);

    public void HandleQuickAction()
    {
        // With no shortcut, or one of an unknown type, the result is null and nothing starts.
        GameModeType? chosen = QuickActionsPlugin.shortcut?.type switch
        {
            NormalType => GameModeType.Normal,
            ChallengeType => GameModeType.Challenge,
            RaceType => GameModeType.Race,
            _ => null,
        };
        if (chosen is { } mode)
            PlayNow(mode);
    }

    /// <summary>
    /// Waits until the splash object has left the scene. The conditions inside are tested only
    /// then, so a game that was entered meanwhile is not interrupted.
    /// </summary>
    public void PlayNow(GameModeType mode) => this.Wait(() => Scene.Find(SplashManager.ObjectName) == null, () =>
    {
        if (ShopController.Instance.GetSelectedItem(ShopCategory.SKINS) != null && UIFlowManager.Instance.CurrentPage != UIPage.InGamePage)
            GameManager.Instance.uiManager.StartGame(mode);
    });

    protected override void OnPause(bool paused)
    {
        if (!paused)
            HandleQuickAction();
    }

    static GameMode Mode(GameModeType type) => GameManager.Instance.modeManager.GetGameMode(type)!;

    void SetSubtitle(string type, string subtitle)
    {
        // A type that is missing from the array changes nothing, but the list is published all the
        // same.
        Array.Find(shortcuts, shortcut => shortcut.type == type)?.subtitle = subtitle;
        UpdateQuickActions();
    }
}

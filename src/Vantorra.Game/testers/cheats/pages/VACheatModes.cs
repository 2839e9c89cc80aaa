/*
 * Unlocks the mode that the tester has picked and then does what that mode needs besides: Race
 * reopens the home page, Pachinko gets tickets and Challenge gets a level. Other modes are
 * unlocked and nothing more. A separate action shows the GameModeTester screen over a paused game.
 */
namespace Vantorra.Game.Testers;

/// <summary>Unlocks modes and their levels.</summary>
[AutoRegisteredCheat]
[ExposeClass]
public sealed class VACheatModes : AVACheat
{
    [ExposeField(GroupName = VACheats.Group)]
    public GameModeType mode = GameModeType.Race;

    public override string GetConsoleDisplayName => "Modes";

    static GameManager Game => GameManager.Instance;

    [ExposeMethod(GroupName = VACheats.Group)]
    public void ShowGrappleParameters()
    {
        // The search includes inactive objects, as the screen may still be hidden. If there is
        // none, the game is not paused either.
        if (Scene.Find<GameModeTester>(includeInactive: true) is not { } screen)
            return;

        screen.SceneObject.SetActive(true);
        Scene.Find<InGameUIManager>()?.Pause();
    }

    [ExposeMethod(GroupName = VACheats.Group)]
    public void UnlockMode()
    {
        Game.modeManager.Unlock(mode);
        switch (mode)
        {
            case GameModeType.Race:
                // The home page looks for a new tournament only as it opens.
                UIFlowManager.Instance.OpenCustomPage(UIPage.CollectionPage);
                UIFlowManager.Instance.OpenCustomPage(UIPage.HomePage);
                break;
            case GameModeType.Pachinko:
                // Sets the count instead of adding to it: with 2 free tickets per day, a player
                // who had 5 is left with 2.
                Game.pachinkoManager.PachinkoTickets.Set(
                    Game.pachinkoManager.Timer.freePachinkoTicketsPerDay,
                    shouldTriggerChangeEvent: true,
                    saveOnline: false);
                break;
            case GameModeType.Challenge:
                AddChallengeLevel();
                break;
        }
    }

    /// <summary>
    /// Also runs at the end of UnlockMode for Challenge. Used alone, it adds a level without
    /// unlocking the mode.
    /// </summary>
    [ExposeMethod(GroupName = VACheats.Group)]
    public void AddChallengeLevel() => Game.modeManager.GetGameMode(GameModeType.Challenge)?.AddUnlockedLevels(1);
}

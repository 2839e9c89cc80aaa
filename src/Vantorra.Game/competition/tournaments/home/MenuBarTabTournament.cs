/*
 * Puts the tournament's remaining time and the player's rank on the menu bar tab by handing both
 * labels to a TournamentCountdown. Each enabling restarts that routine, and a change of the tab's
 * state only shows or hides the time label.
 */
namespace Vantorra.Game.Competition;

/// <summary>The tournament's tab, with the time left and the player's position.</summary>
public sealed class MenuBarTabTournament : AMenuBarTabAdapter
{
    // Set by the layout.
    public Label timeLeftText = null!;
    public Label posText = null!;

    public MenuBarTab Tab => tab;

    /// <summary>
    /// Built on first use, because the layout assigns the labels after construction.
    /// </summary>
    TournamentCountdown Countdown => field ??= new TournamentCountdown(timeLeftText, posText);

    public void SetupUI()
    {
        // The countdown has no end, so without this a second call would leave two running on the
        // same labels.
        StopAllRoutines();
        StartRoutine(WaitForLeaderboardInit());
    }

    public IEnumerator WaitForLeaderboardInit() => Countdown.WaitForLeaderboardInit();

    public void UpdatePositionUI() => Countdown.UpdatePositionUI();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetupUI();
    }

    protected override void OnClickEvent() => UIFlowManager.Instance.OpenCustomPage(UIPage.TournamentPage);

    protected override void OnStateChanged(MenuBarTab.TabState state)
    {
        // A value outside the enum leaves the label as it was.
        if (Enum.IsDefined(state))
            timeLeftText.SceneObject.SetActive(state != MenuBarTab.TabState.LOCKED);
    }
}

namespace Vantorra.Game.UI;

/// <summary>The tab of the tournament.</summary>
public sealed class MenuBarTabTournament : AMenuBarTabAdapter
{
    // LINK(LeaderboardManager): the tab's own rules
    protected override void OnClickEvent() => GameManager.Instance.uiManager.GoToTournament();
}

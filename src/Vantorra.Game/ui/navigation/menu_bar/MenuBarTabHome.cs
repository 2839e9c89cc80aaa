namespace Vantorra.Game.UI;

/// <summary>The tab of the home page.</summary>
public sealed class MenuBarTabHome : AMenuBarTabAdapter
{
    protected override void OnClickEvent() => UIFlowManager.Instance.OpenCustomPage(UIPage.HomePage);
}

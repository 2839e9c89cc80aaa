namespace Vantorra.Game.UI;

/// <summary>The tab of the list of modes.</summary>
public sealed class MenuBarTabModes : AMenuBarTabAdapter
{
    protected override void OnClickEvent() => UIFlowManager.Instance.OpenCustomPage(UIPage.GameModePage);
}

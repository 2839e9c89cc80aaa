namespace Vantorra.Game.UI;

/// <summary>The tab of the skins, ropes and trails.</summary>
public sealed class MenuBarTabCollection : AMenuBarTabAdapter
{
    protected override void OnClickEvent() => GameManager.Instance.uiManager.GoToShopAndScrollIfNeeded();
}

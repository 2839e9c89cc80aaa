/*
 * Connects a subclass to the MenuBarTab required from its object: both handlers are attached while
 * it is enabled and detached when disabled, so enabling it again does not make one tap act twice.
 */
namespace Vantorra.Game.UI;

/// <summary>Gives the tab beside it what it does when tapped.</summary>
public abstract class AMenuBarTabAdapter : Component
{
    public MenuBarTab tab => field ??= SceneObject.Require<MenuBarTab>();

    protected abstract void OnClickEvent();

    protected virtual void OnStateChanged(MenuBarTab.TabState state)
    {
    }

    protected override void OnEnabled()
    {
        tab.OnStateChanged += OnStateChanged;
        tab.OnClickEvent += OnClickEvent;
    }

    protected override void OnDisabled()
    {
        tab.OnStateChanged -= OnStateChanged;
        tab.OnClickEvent -= OnClickEvent;
    }
}

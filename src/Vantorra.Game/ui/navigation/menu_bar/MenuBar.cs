/*
 * Keeps one animated tab selected and shows or hides the whole bar. Enable and the static tab
 * event both lead to OnTabClicked, which deselects the old tab before it selects the new one.
 */
using static Vantorra.Game.UI.MenuBarTab;

namespace Vantorra.Game.UI;

/// <summary>The bar of tabs under the menu pages. It keeps one tab selected.</summary>
public sealed class MenuBar : Component
{
    /// <summary>
    /// Must equal the number of members in TabState, since the key cycle wraps at it.
    /// </summary>
    const int StateCount = 3;

    static readonly Key[] TabKeys = [Key.A, Key.Z, Key.E, Key.R, Key.T];

    public required CanvasGroup group;

    MenuBarTab[] tabs = [];
    MenuBarTab? currentSelectedTab;

    public void Enable(MenuBarTab? id)
    {
        Show(true);
        if (id != null)
            OnTabClicked(id, instant: false);
    }

    public void Disable() => Show(false);

    public void OnTabClicked(MenuBarTab tab, bool instant)
    {
        // A tab that is not animated stays outside the single selection: it becomes SELECTED at
        // once, and the remembered tab keeps its state.
        if (tab.isAnimated)
        {
            if (currentSelectedTab == tab)
                return;

            currentSelectedTab?.SetState(TabState.UNSELECTED, instant);
            currentSelectedTab = tab;
        }

        tab.SetState(TabState.SELECTED, instant || !tab.isAnimated);
    }

    protected override void OnCreated()
    {
        tabs = [.. SceneObject.GetAllInChildren<MenuBarTab>()];
        Disable();
    }

    protected override void OnEnabled() => onTabclicked += OnTabClicked;

    protected override void OnDisabled() => onTabclicked -= OnTabClicked;

    protected override void OnFrame()
    {
        // Every desktop has a keyboard: for a player, these keys would lock tabs or open the locked tournament.
        if (!QuorvelerChecker.IsQuorveler() || TextInput.Focused != null)
            return;

        for (int i = 0; i < Math.Min(tabs.Length, TabKeys.Length); i++)
        {
            // The cast follows the enum's order: LOCKED (0) turns to UNSELECTED (1), then SELECTED
            // (2), and (2 + 1) % 3 gives LOCKED again.
            if (Input.KeyDown(TabKeys[i]))
                tabs[i].SetState((TabState)(((int)tabs[i].State + 1) % StateCount), instant: false);
        }
    }

    void Show(bool shown)
    {
        // Hiding leaves the object active, so the bar still hears the tab event.
        group.Alpha = shown ? 1 : 0;
        group.Interactable = group.BlocksPointer = shown;
    }
}

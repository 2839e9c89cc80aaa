/*
 * Lays out the modes page and ties its list to the GameModeManager that fills it.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The page that lists the modes.</summary>
public static class ModesPageLayout
{
    public static SceneObject Build()
    {
        var list = Kit.List(Kit.Gap).Stretched(0, PageChrome.HeaderHeight, 0, MenuBarLayout.Height - 24);
        var rows = list.Require<ScrollView>().Content;
        rows.SceneObject.Padded(new Insets(0, 16, 0, 80));
        var modes = new GameModeManager { content = rows };
        var page = Kit.Page(UIPage.GameModePage, Kit.Backdrop(), Kit.Title("Game modes").At(Anchor.TopLeft, Kit.Margin, -44), list)
            .With(modes);
        // Both handlers are needed: opening sorts the buttons only if the page was closed since,
        // so without the second the order would never change again.
        page.Require<UIFlowElement>().OnOpenElementEvents += modes.OnOpenPage;
        page.Require<UIFlowElement>().OnCloseElementEvents += modes.OnClosePage;
        return page;
    }
}

/*
 * Builds the editor's scene objects in code and hands them to the components that drive them.
 * Build creates the InGameEditorUI first and passes it down through the private methods, which
 * return pieces of the hierarchy and fill the window's fields on the way, by assignment or out
 * arguments. Those fields are null until their method has run, so the order of calls in Build
 * matters. The main view and the background start inactive, and InGameEditorUI.SetOpen switches
 * them.
 */
namespace Vantorra.Game.Testers;

/// <summary>The editor's canvas: the window with its two views, the button that opens it, and the frame counter.</summary>
public static class EditorWindowLayout
{
    public const float ConsoleBarHeight = 112;
    public const float ConsoleFooterHeight = 128;

    const float HeaderHeight = TesterKit.TitleBarHeight;
    /// <summary>
    /// Room for the folding row, the debug screen row and a gap. The tree ends this far above the
    /// bottom, and the invoke notice floats above it.
    /// </summary>
    const float TreeFooterHeight = 2 * TesterKit.RowHeight + TesterKit.Gap;
    const float TabWidth = 300;
    const float Width = Screen.DesignWidth;

    public static SceneObject Build()
    {
        var window = new InGameEditorUI();
        var utilities = new UtilityFunctions { fpsCounter = FrameCounter() };
        // One counter with two references: utilities holds it, and SetupFPSCounter switches it
        // through fpsCounterRef.
        window.fpsCounterRef.fpsCounter = utilities.fpsCounter;
        window.background = TesterKit.Ground().Inactive();
        window.mainView = MainView(window).Inactive();
        window.overlay = Kit.Group("Overlay");

        // MainView has set debugScreenButtons by now, which AddDebugScreenButton fills, and the
        // overlay exists too; further up, these calls could meet null fields.
        DebugScreens.AddTo(window);
        ConsoleLayout.Fill(window);

        // The overlay comes last so that it lies above the other children. OpenButton also sets
        // utilities.console on the way. The background stays outside this group, so the safe area
        // does not limit it.
        var safeArea = Kit.Group(
            CanvasHelper.ChildName,
            OpenButton(window.openButtonRefs, utilities),
            window.mainView,
            utilities.fpsCounter,
            window.overlay);
        return Kit.Canvas("InGameEditor", TesterKit.EditorSortingOrder)
            .With(window, new CanvasHelper())
            .Holding(window.background, safeArea, new SceneObject("Utility Functions", utilities));
    }

    /// <summary>
    /// The tree and the console parts share the space between the window's top and bottom, and
    /// SetView shows one set at a time. The offsets follow the height constants: the log container
    /// starts 112 below the header and ends 128 above the bottom.
    /// </summary>
    static SceneObject MainView(InGameEditorUI window) => Kit.Group(
        "Main View",
        Tree(window).Stretched(0, HeaderHeight, 0, TreeFooterHeight).Out(out window.editor),
        TreeFooter(window).At(Anchor.Bottom).Out(out window.editorFooter),
        Kit.Group("Log Container").Stretched(0, HeaderHeight + ConsoleBarHeight, 0, ConsoleFooterHeight).Out(out window.logContainer),
        Kit.Frame(Width, ConsoleBarHeight).Named("Console Elements").At(Anchor.Top, 0, -HeaderHeight).Out(out window.consoleElements),
        Kit.Frame(Width, ConsoleFooterHeight).Named("Console Footer").At(Anchor.Bottom).Out(out window.consoleFooter),
        Header(window).At(Anchor.Top),
        InvokeNotice().At(Anchor.Bottom, 0, TreeFooterHeight + TesterKit.Margin).Inactive().Out(out window.invokeMethodPopup));

    static SceneObject Header(InGameEditorUI window) => TesterKit.Bar(
        HeaderHeight,
        TesterPalette.Ground,
        Tab("Parameters", out window.parametersImage).Out(out window.parametersButton),
        Tab("Logs", out window.logsImage).Out(out window.logsButton),
        Kit.Space(0).Flexible(),
        TesterKit.CloseButton(window.Close));

    static SceneObject Tab(string text, out SceneObject highlight)
    {
        // Both tabs call the same Switch, which takes no target. This works because SetView leaves
        // only the tab of the hidden view interactable.
        var tab = TesterKit.Button(text, () => InGameEditor.Instance.Switch(), TabWidth, TesterPalette.Raised, height: 88);
        highlight = Kit.Shape(TesterPalette.Accent, TesterKit.Radius).Stretched();
        tab.Holding(highlight);
        // As the first child, the highlight is drawn behind the tab's text instead of over it.
        highlight.Transform.SetAsFirstSibling();
        return tab;
    }

    /// <summary>
    /// The favourites sit inside this object too, so a walk over the editor's children, as in
    /// RefreshTwinOf, meets both a favourite and its row in the tree.
    /// </summary>
    static SceneObject Tree(InGameEditorUI window)
    {
        var rows = CellLayout.Stack("Cells");
        window.cellsHolder = rows.RectTransform;
        var tree = Kit.Column(0, Favorites(window), Kit.Scroller(rows).Sized(Width, 0).Flexible());
        return tree.Named("Editor");
    }

    static SceneObject Favorites(InGameEditorUI window)
    {
        var rows = CellLayout.Stack("Favorite Cells");
        // Starts with no height; UpdateFavoriteView and ToggleFavoriteShrink set it through
        // scrollViewRectTransform.
        var list = Kit.Scroller(rows).Sized(Width, 0);
        var arrow = Kit.Picture("icons/arrow-down", 40);
        var title = TesterKit.Text("Favourites", TextSize.Small, Palette.Gold).Flexible().Aligned(Anchor.Left);
        var heading = TesterKit.Bar(TesterKit.ControlHeight, TesterPalette.Raised, title, arrow)
            .With(new Button(window.ToggleFavoriteShrink));

        window.favCellsHolder = rows.RectTransform;
        window.scrollViewRectTransform = list.RectTransform;
        window.favoriteToggleImgTransform = arrow.Transform;
        return window.favoriteView = Kit.Column(0, heading, list, Kit.Shape(Palette.Gold).Sized(Width, 4)).Named("Favorite View");
    }

    static SceneObject TreeFooter(InGameEditorUI window)
    {
        window.debugScreenButtons = TesterKit.Bar(TesterKit.RowHeight, Color.Clear).Named("Debug Screens");
        var folding = TesterKit.Bar(
            TesterKit.RowHeight,
            Color.Clear,
            TesterKit.Text($"Editor {IngameEditorVersion.Version}", color: TesterPalette.Muted).Flexible().Aligned(Anchor.Left),
            TesterKit.Button("Expand all", () => SetAllVisible(true)),
            TesterKit.Button("Collapse all", () => SetAllVisible(false)));
        return Kit.Column(0, folding, window.debugScreenButtons)
            .Sized(Width, TreeFooterHeight)
            .With(new Box { Color = TesterPalette.Stripe });

        // Groups and the instances within them fold separately, so both are set. Each call asks
        // for a rebuild, and RequestRebuild merges requests that overlap.
        void SetAllVisible(bool visible)
        {
            window.SetAllGroupsVisibility(visible);
            window.SetAllInstancesVisibility(visible);
        }
    }

    static SceneObject InvokeNotice() => Kit.Row(TesterKit.Gap, Kit.Picture("icons/check", 44), TesterKit.Text("Method invoked"))
        .Padded(new Insets(40, TesterKit.Gap))
        .With(new Box { Color = TesterPalette.Confirm, Radius = Box.Round });

    static SceneObject OpenButton(InGameEditorUI.OpenButtonRefs refs, UtilityFunctions utilities)
    {
        var plate = TesterPalette.Ground.WithAlpha(0.7f);
        // Both shapes are built here, and SetupButton shows the one that suits the button's
        // position.
        refs.squareSprite = Kit.Shape(plate, TesterKit.Radius).Stretched(TesterKit.Margin);
        refs.rectSprite = Kit.Shape(plate, Box.Round).Stretched(TesterKit.Margin);
        refs.openButtonCanvasGroup = new CanvasGroup();
        utilities.console = TesterKit.Text("Console");

        var button = SceneObject.Element(
            "Open Editor",
            new Button(() => InGameEditor.Instance.Show()),
            refs.openButtonCanvasGroup,
            new LogButton());
        refs.openButtonRectTransform = button.RectTransform;
        return button.Holding(refs.squareSprite, refs.rectSprite, utilities.console);
    }

    static SceneObject FrameCounter()
    {
        var text = Kit.Title("", TextSize.Smallest).Named("FPS Counter").Sized(80, 36).At(Anchor.TopRight, -160);
        return text.With(new FPSCounter { _text = text.Require<Label>() });
    }
}

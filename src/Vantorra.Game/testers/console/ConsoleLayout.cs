/*
 * Builds the console's objects inside the editor window's containers and wires them to one new
 * LogSystem. While the pieces are made, Out calls store the controls in the console's templateRefs
 * and consoleRefs, through which LogSystem later changes them, and the buttons receive the
 * console's methods as handlers. Fill runs the builders for filters, list, details, footer and
 * popups, and attaches the console itself at the very end. The details view starts inactive until
 * ShowLogDetails switches it on.
 */
namespace Vantorra.Game.Testers;

/// <summary>The log console in the editor's window: filters on top, the list or one entry in the middle, actions below.</summary>
public static class ConsoleLayout
{
    const float SwitchWidth = 168;
    const float FooterButtonHeight = 88;
    const float DetailBarHeight = 112;

    public static void Fill(InGameEditorUI window)
    {
        var console = new LogSystem();
        window.consoleElements.Holding(Filters(console));
        window.logContainer.Holding(List(console), Details(console).Inactive().Out(out console.consoleRefs.logDetailView));

        // Under the details view, which reaches over it.
        window.consoleElements.Transform.SetAsFirstSibling();
        window.consoleFooter.Holding(Footer(console));
        window.mainView.Holding(ConsolePopupsLayout.Build(console));
        // The console becomes a component only here, once the builders above and the toast view
        // have filled its references. Attaching it earlier would risk its start-up code and fill
        // routine meeting references that are still null.
        window.overlay.Holding(Kit.Group("Console", ToastLayout.Build().Out(out console.templateRefs.notificationView)).With(console));
    }

    /// <summary>
    /// The three Out calls on a type switch take its Box, Image and Label in turn, told apart by
    /// the type of the field. UpdateButtonsBackgroundColor recolours these three when the switch is
    /// tapped.
    /// </summary>
    static SceneObject Filters(LogSystem console)
    {
        var refs = console.templateRefs;
        var bar = TesterKit.Bar(
            EditorWindowLayout.ConsoleBarHeight,
            TesterPalette.Ground,
            TesterKit.Field("Filter", 0, "Filter").Flexible().Out(out refs.filterText),
            TesterKit.IconButton("Reset filter", "icons/close", console.ResetFilterText).Inactive().Out(out refs.resetFilterText),
            TypeSwitch(console, "Info", LogType.Log, refs.infoLogsAsset)
                .Out(out refs.infoLogs)
                .Out(out refs.infoLogsSprite)
                .Out(out refs.infoLogsCount),
            TypeSwitch(console, "Warnings", LogType.Warning, refs.warningLogsAsset)
                .Out(out refs.warningLogs)
                .Out(out refs.warningLogsSprite)
                .Out(out refs.warningLogsCount),
            TypeSwitch(console, "Errors", LogType.Error, refs.errorLogsAsset)
                .Out(out refs.errorLogs)
                .Out(out refs.errorLogsSprite)
                .Out(out refs.errorLogsCount));
        // This handler is what applies the filter. ResetFilterText merely empties the field and
        // relies on the change arriving here.
        refs.filterText.Changed += _ => console.FilterText();
        return bar;
    }

    /// <summary>
    /// Drawn in the colours of a switch that is on, which matches the initial true of the
    /// _isSelected fields; change the two together. The group travels as its name, for example
    /// "Warning", and GroupNamed turns it back into a LogType.
    /// </summary>
    static SceneObject TypeSwitch(LogSystem console, string name, LogType group, Sprite icon)
    {
        var plate = Kit.Row(12, Kit.Picture(icon, 44, ConsoleColors.Of(group)), TesterKit.Text("0", color: ConsoleColors.CounterOn))
            .Sized(SwitchWidth, TesterKit.ControlHeight)
            .With(new Box { Color = ConsoleColors.LightStripe, Radius = TesterKit.Radius });
        return Kit.Tappable(plate, () => console.FilterLogType(group.ToString())).Named(name);
    }

    /// <summary>
    /// The list makes its rows from the template on demand, and the RecyclableScroller, which
    /// UpdateViewport calls to refresh the rows, works on that same list.
    /// </summary>
    static SceneObject List(LogSystem console)
    {
        var view = Kit.Scroller(SceneObject.Element("Rows")).Out(out ScrollView scroll);
        var list = new RecyclingList { View = scroll, RowTemplate = () => LogRowLayout.Row(console), RowHeight = LogRowLayout.Height };
        return view.With(list, console.consoleRefs.recyclableScroller = new RecyclableScroller(console, list));
    }

    static SceneObject Details(LogSystem console)
    {
        var lines = SceneObject.Element("Lines");
        var view = Kit.Scroller(lines).Stretched(0, DetailBarHeight, 0, 0).Out(out console.consoleRefs.scrollbar);
        // The lines are drawn scaled, so their rect is widened by the inverse to fill the view's
        // width again. With a scale of 0.5, for instance, the overhang is (2 - 1) / 2 = 0.5 on
        // either side: the anchors run from -0.5 to 1.5, twice the width, which the scale halves
        // to exactly one. Both anchors lie at the top, so the height comes from SizeDelta, which
        // ShowLogDetails sets.
        float overhang = (1 / LogRowLayout.DetailScale - 1) / 2;
        lines.RectTransform.AnchorMin = new Vector2(-overhang, 1);
        lines.RectTransform.AnchorMax = new Vector2(1 + overhang, 1);
        lines.Transform.LocalScale = new Vector2(LogRowLayout.DetailScale);
        console.consoleRefs.logDetailContent = lines.RectTransform;
        console.consoleRefs.logDetail = LogRowLayout.DetailRow;

        // The info picture in the heading is only a start value; ShowLogDetails puts the opened
        // entry's sprite and colour in its place.
        var bar = TesterKit.Bar(
            DetailBarHeight,
            TesterPalette.Raised,
            TesterKit.Button("Back", console.BackToConsole, 180),
            Kit.Row(TesterKit.Gap, Kit.Picture(console.templateRefs.infoLogsAsset, 56), TesterKit.Text("Log details", TextSize.Small))
                .Flexible()
                .Out(out console.templateRefs.detailedLogType),
            TesterKit.Button("Copy", console.CopyToClipboard, 180));

        // It covers the filters as well, which mean nothing for a single entry.
        return Kit.Group("Details", TesterKit.Ground(), view, bar.At(Anchor.Top)).Stretched(0, -EditorWindowLayout.ConsoleBarHeight, 0, 0);
    }

    /// <summary>
    /// The version text stays empty until ShowVersion fills it, and StopRestartRoutine swaps the
    /// pause button's picture. Share is made with Answer so that it fades while WaitSharingRoutine
    /// has it disabled.
    /// </summary>
    static SceneObject Footer(LogSystem console) => TesterKit.Bar(
        EditorWindowLayout.ConsoleFooterHeight,
        TesterPalette.Raised,
        TesterKit.Text("", color: TesterPalette.Muted).Flexible().Aligned(Anchor.Left).Out(out console.templateRefs.versionBuildInfo),
        TesterKit.IconButton("Pause log", "icons/pause", console.StopRestartRoutine, size: FooterButtonHeight)
            .Out(out console.templateRefs.playPauseImage),
        TesterKit.Button("Clear", console.ClearLogsPopupRequest, 200, height: FooterButtonHeight),
        ConsolePopupsLayout.Answer("Share", console.ShareLogsPopupRequest, TesterPalette.Accent)
            .Wide(200)
            .Out(out console.templateRefs.shareButton));
}

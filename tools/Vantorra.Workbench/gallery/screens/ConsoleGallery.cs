/*
 * Opens the log console and the debug screens as staff entries and taps through them to the state
 * to be pictured. InConsole builds on Staff: Staff reaches the home page and waits, InConsole then
 * logs a warning and an error and opens the editor, and the entry's own steps come last. The debug
 * screens use Staff directly, mostly through OpenScreen. An entry that needs a longer settling
 * time or another host is copied with those values changed.
 */
namespace Vantorra.Workbench;

/// <summary>The testers' log console and debug screens.</summary>
public sealed class ConsoleGallery : IGallery
{
    /// <summary>
    /// The blank last line is part of the value, so the trace ends with a line break after its
    /// fourth call.
    /// </summary>
    const string SampleTrace = """
        at Vantorra.Game.Gameplay.ModeManager.LoadLevel(Int32 level)
        at Vantorra.Game.UI.UIManager.StartGame()
        at Vantorra.Engine.Button.OnPointerClick(Vector2 point)
        at Vantorra.Engine.App.Tick()

        """;

    public IEnumerable<GalleryEntry> Entries =>
    [
        InConsole("console-list", _ => { }),
        InConsole("console-filtered", game =>
        {
            game.Tap("Filter");
            game.Type("timer");
            game.Tap("Warnings");
        }),
        InConsole("console-details", game =>
        {
            game.Tap("Info");
            game.Tap("Warnings");
            game.Tap("Log Row");
            game.Tap("Copy");
        }),
        InConsole("console-clear", game => game.Tap("Clear")),
        InConsole("console-share", game => TapAll(game, "Share", "Destination", LogSystem.CustomChannelEntry)),
        InConsole("console-share-failure", game => TapAll(game, "Share", "Yes, as a file")),
        InConsole("console-share-success", game => TapAll(game, "Share", "Yes, as text")) with
        {
            Configure = host => host with
            {
                Settings = host.Settings.With("chat.url", "http://localhost").With("chat.token", "none"),
                Http = new AgreeableChat(),
            },
        },
        Staff("console-toast", game =>
        {
            // The toast is the subject here, so the text is awaited at once and the picture
            // follows after 0.1 seconds.
            Log.Warning("The roulette has no skins left to give");
            game.Expect("no skins left");
        }) with { SettleSeconds = 0.1 },
        Staff("debug-timer-test", game => OpenScreen(game, "Timer test", "Start")) with { SettleSeconds = 3 },
        Staff("debug-timers", game => OpenScreen(game, "Timers")),
        Staff("debug-pachinko", game => OpenScreen(game, "Pachinko tuning")),
        Staff("debug-scroller", game =>
        {
            game.Tap("Collection");
            OpenScreen(game, "Scroller");
        }),
        Staff("debug-grapple", game => game.OpenEditorTree(VACheats.Group, "Modes", "Run ShowGrappleParameters")),
    ];

    /// <summary>
    /// Both messages are logged before the editor opens, so the list, the filter and the sharing
    /// steps have a warning and an error to work on. The waits add up to eight seconds, four from
    /// Staff and four here.
    /// </summary>
    static GalleryEntry InConsole(string name, Action<GameDriver> steps) => Staff(name, game =>
    {
        Log.Warning("The roulette has no skins left to give");
        LogSystem.GetInstance()!.HandleLog("The level's finish is missing", SampleTrace, LogType.Error);
        game.Wait(4);
        game.OpenEditor();
        steps(game);
    });

    static GalleryEntry Staff(string name, Action<GameDriver> steps) => new(name, game =>
    {
        game.Home();
        game.Wait(4);
        steps(game);
    })
    { IsStaff = true };

    static void OpenScreen(GameDriver game, params string[] targets)
    {
        game.OpenEditor();
        // The targets are tapped in order behind "Parameters", so OpenScreen(game, "Timer test",
        // "Start") taps Parameters, Timer test and then Start.
        TapAll(game, ["Parameters", .. targets]);
    }

    static void TapAll(GameDriver game, params string[] targets) => Array.ForEach(targets, game.Tap);

    sealed class AgreeableChat : IHttpTransport
    {
        /// <summary>
        /// Answers with status 200 and an "ok" body whatever the request holds, so sharing as text
        /// succeeds without a network.
        /// </summary>
        public Task<WebReply> Send(WebRequest request, CancellationToken cancellation) =>
            Task.FromResult(new WebReply(200, """{"ok": true, "ts": "1.0"}"""u8.ToArray(), []));
    }
}

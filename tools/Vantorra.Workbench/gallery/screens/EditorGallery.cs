/*
 * Shows the editor's tree opened down to different rows, then adds one entry for each registered
 * cheat that exposes methods. The fixed entries pass the rows to open, edit, star or run to
 * OpenEditorTree, while the cheat entries go through ShowPage, which opens the page and scrolls to
 * its heading. Staff wraps them all, so each starts from the home page.
 */
namespace Vantorra.Workbench;

/// <summary>The testers' editor: its tree, its favourites and every page.</summary>
public sealed class EditorGallery : IGallery
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        Staff("editor-groups", game => game.OpenEditorTree()),
        Staff("editor-utility", game => game.OpenEditorTree("Utility", "Utility Functions", "STATIC")),
        Staff("editor-button", game => game.OpenEditorTree("Utility", "Utility Functions", "Edit showConsole", "Run Apply", "Close")),
        Staff(
            "editor-favourites",
            game => game.OpenEditorTree(VACheats.Group, "Setters", "Star level", "Star SetLevel", "Star SetRopeSize", "Run SetLevel")),
        Staff("editor-dropdown", game => game.OpenEditorTree(VACheats.Group, "Multi Popup", "Edit popup")),
        Staff("editor-commands", game =>
        {
            game.OpenEditorTree("Expand all", VACheats.Group);
            ScrollTo(game, nameof(LocalNotificationCommands));
        }),
        .. CheatPages().Select(page => Staff(
            $"editor-cheat-{page.GetType().Name["VACheat".Length..].ToLowerInvariant()}",
            game => ShowPage(game, page.GetConsoleDisplayName))),
    ];

    /// <summary>
    /// Cheats without exposed methods are left out. The instances are made anew on each
    /// enumeration, and each type needs a public constructor without parameters. The entry's name
    /// drops the first seven letters of the type's name, so VACheatSkins would become
    /// editor-cheat-skins.
    /// </summary>
    static IEnumerable<AVACheat> CheatPages() => ReflectionService.GetAllRegisteredCheats()
        .Where(type => InGameEditor.FindExposedMethods(type).Length > 0)
        .Select(type => (AVACheat)Activator.CreateInstance(type)!);

    static void ShowPage(GameDriver game, string name)
    {
        game.OpenEditorTree(VACheats.Group, name);
        ScrollTo(game, name);
    }

    /// <summary>Drags a heading towards the top of the list.</summary>
    static void ScrollTo(GameDriver game, string heading)
    {
        const float HeadingHeight = 1600;
        // The heading must already be in the tree, since a search without a match leaves no row to
        // measure.
        var row = InGameEditor.Instance.EditorCanvas!.editor.Search(element => element.Name == heading)!;
        var grip = new Vector2(Screen.DesignWidth / 3f, 260);
        // A heading whose top is at 900 is dragged up by 1600 - 900 = 700. One at 1600 or higher
        // gives zero or less and stays where it is, as does one that is less than about a row
        // away.
        float distance = HeadingHeight - row.RectTransform.WorldRect.YMax;
        if (distance > TesterKit.RowHeight)
            game.Drag(grip, grip + new Vector2(0, distance), restFrames: 20);
    }

    static GalleryEntry Staff(string name, Action<GameDriver> open) => new(name, game =>
    {
        game.Home();
        open(game);
    })
    {
        IsStaff = true,
    };
}

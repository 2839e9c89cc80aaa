/*
 * Builds two widgets from the kit and shows them on a canvas above the game's own. Both methods
 * follow the same order: build the content, hand it to Show, and only then start the motion, so
 * the widget is in the scene and has had frames to run in when it is told to move.
 */
namespace Vantorra.Workbench;

/// <summary>Widgets that no screen of the game shows, on a canvas of their own.</summary>
public sealed class FlowGallery : IGallery
{
    static readonly string[] Prizes = ["coin-pile", "gift", "skip-ticket", "xp", "pachinko-ticket", "trophy"];

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("flow-spinner", ShowSpinner) { SettleSeconds = 9 },
        new("flow-scrollable-page", ShowScrollablePage) { SettleSeconds = 1.5 },
    ];

    static void ShowSpinner(GameDriver game)
    {
        var reel = SpinnerLayout.Build(Prizes.Select(prize => Art.Get($"icons/{prize}"))).Out(out UIRandomItemSelector spinner);
        Show(game, Kit.Dialog("Lucky spin", () => { }, reel, Kit.Button("Spin", Palette.Confirm, spinner.LaunchAnim)));
        spinner.LaunchAnim();
    }

    static void ShowScrollablePage(GameDriver game)
    {
        var rows = Enumerable.Range(1, 24).Select(Row).ToList();
        var list = Kit.List(Kit.Gap, rows);
        var scrolling = list.Add(new UIFlowScrollableElement { autoReset = false });
        // The rows serve as the stops to snap to, and SnapToElement picks one by the name that Row
        // gives it.
        scrolling.DestinationRects.AddRange(rows.Select(row => row.RectTransform));
        Show(game, list);
        scrolling.SnapToElement("Prize 12");
    }

    /// <summary>
    /// The icons repeat in a cycle of six: row 1 shows the gift, and row 12 gives 12 % 6 = 0, the
    /// coin pile.
    /// </summary>
    static SceneObject Row(int number) =>
        Kit.Card(Kit.Row(Kit.Picture($"icons/{Prizes[number % Prizes.Length]}", 112), Kit.Title($"Prize {number}")))
        .Sized(904, 176)
        .At(Anchor.Top)
        .Named($"Prize {number}");

    static void Show(GameDriver game, SceneObject content)
    {
        game.Frames();
        // The highest sorting order keeps the sample in front, and surviving scene loads keeps it
        // there if the game changes scene meanwhile.
        Scene.Add(Kit.Canvas("Sample", sortingOrder: short.MaxValue).Holding(Kit.Backdrop(), content)).SurvivesSceneLoads = true;
        game.Frames();
    }
}

/*
 * Opens the collection from the home page on frame 0, then turns to another page every 90 frames
 * by tapping its button.
 */
namespace Vantorra.Workbench;

/// <summary>The collection page, turned from page to page.</summary>
public sealed class ShopScenario : IBenchScenario
{
    const int FramesOnAPage = 90;

    public string Name => "shop";

    public void Enter(GameDriver game) => game.Home();

    public void BeforeFrame(GameDriver game, int frame)
    {
        if (frame % FramesOnAPage != 0)
            return;

        // With three pages, frame 90 gives "Page 2", frame 180 "Page 3" and frame 270 "Page 1"
        // again.
        string target = frame == 0
            ? MenuBarLayout.Collection
            : $"Page {frame / FramesOnAPage % ShopController.Instance.SkinsCategory.NumberOfPages + 1}";
        var point = Sight.Buttons().First(button => button.Name == target).Point;
        Input.Send(new InputEvent.Pressed(point));
        Input.Send(new InputEvent.Released(point));
    }
}

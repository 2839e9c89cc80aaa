namespace Vantorra.Workbench;

/// <summary>The collection page from its first frame on, turned from page to page.</summary>
public sealed class ShopScenario : IBenchScenario
{
    const int FramesOnAPage = 90;

    public string Name => "shop";

    public void Enter(GameDriver game)
    {
        // As in the window, the skins' cards are parsed behind the splash.
        using var warmer = new ArtWarmer();
        game.Home();
        warmer.WaitUntilDone();

        // What the page shares with the home page has been drawn before a player gets here.
        Screenshot.Take(game.ShotSize).Dispose();
    }

    public void BeforeFrame(GameDriver game, int frame)
    {
        if (frame % FramesOnAPage != 0)
            return;

        string target = frame == 0 ? MenuBarLayout.Collection : $"Page {frame / FramesOnAPage % ShopController.Instance.SkinsCategory.NumberOfPages + 1}";
        var point = Sight.Buttons().First(button => button.Name == target).Point;
        Input.Send(new InputEvent.Pressed(point));
        Input.Send(new InputEvent.Released(point));
    }
}

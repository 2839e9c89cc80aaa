/*
 * Walks through the in-game editor as a staff member: changing values, running cheats, filtering
 * the log and sharing it to a local backend. Two further tests mark its limits, namely that an
 * open editor keeps presses from the level and that an ordinary player gets neither editor nor
 * cheats. Staff rights come from the launch options.
 */
namespace Vantorra.Game.Tests;

/// <summary>A tester's day, by taps alone.</summary>
public class TesterJourneyTests
{
    [Fact]
    public void ATesterEditsStarsCheatsAndSharesTheLog()
    {
        using var backend = new Backend();
        using var game = new GameDriver(new LaunchOptions { IsStaff = true }, backend.Connect);
        game.Home();
        game.OpenEditorTree(VACheats.Group, "Setters");
        game.Retype("Edit skinCoinsCount", "750");
        game.Tap("Run SetSkinCoins");
        game.Expect("Method invoked");
        game.Tap("Star skinCoinsCount");

        game.Restart();
        game.Home();
        // The edited coins and the star were both set before the restart, so finding them now
        // shows that both are stored.
        game.Expect("750");
        game.OpenEditor();
        game.Expect("[Setters] skinCoinsCount");

        game.Tap(VACheats.Group);
        game.Tap("Clock");
        game.Tap("Run FakeTomorrow");
        // The cheat shifts the date that ClockManager's service gives, while Clock.Now stays as it
        // was, so the two differ by one day.
        Assert.Equal(Clock.Now.Date.AddDays(1), ClockManager.Service.GetDate().Date);

        game.Tap("Modes");
        game.Tap("Edit mode");
        game.Tap(nameof(GameModeType.MechanicalGrapple));
        game.Tap("Run UnlockMode");
        Assert.True(GameManager.Instance.modeManager.GetGameMode(GameModeType.MechanicalGrapple)!.IsUnlocked());

        game.Tap("DataCache");
        game.Tap("Run LogSavedKeys");
        game.Wait(2);
        game.Tap("Logs");
        game.Tap("Filter");
        game.Type("savedKeys: ");
        // The filter must leave just the line that LogSavedKeys wrote; the same text is looked for
        // in the shared post below.
        Assert.Equal(1, LogSystem.GetInstance()!.GetDisplayedLogsIntCount());

        game.Tap("Share");
        game.Tap("Yes, as a file");
        game.Expect("Success");
        Assert.Contains(backend.Routes<ChatRoutes>().Posts, post => post.Text.Contains("savedKeys: "));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APressGrabsOnlyWhileTheEditorDoesNotCoverTheLevel(bool isCovered)
    {
        using var game = new GameDriver(new LaunchOptions { IsStaff = true });
        game.EnterLevel(GameModeType.Normal, 1);
        game.Wait(2);
        if (isCovered)
            game.OpenEditorTree();
        game.Press(Screen.Size / 3);
        game.Wait(0.1);

        // The joint is enabled when the press has grabbed, so the expected value is the opposite
        // of isCovered.
        Assert.Equal(!isCovered, Scene.Find<PlayerInputController>()!.SceneObject.Require<PlayerZoreController>().Joint.Enabled);
    }

    [Fact]
    public void APlayerHasNoEditorAndNoCheats()
    {
        using var game = Playing.AtHome();
        game.OpenEditor();

        Assert.False(Sight.Shows("Parameters"));
        Assert.Null(InGameEditor.Instance.EditorCanvas);
        // Inactive objects are searched as well, so a cheat that is merely hidden would fail the
        // test.
        Assert.Null(Scene.Find<AVACheat>(includeInactive: true));
    }
}

namespace Vantorra.Game.Tests;

public class SeasonalFallNoteTests
{
    static bool Says => Sight.Shows(SeasonalFallNote.Text);

    [Fact]
    public void OnlyAPageThatComesBackAfterAFallSaysThatTheFallEndedTheTry()
    {
        using var game = new GameDriver(new LaunchOptions { Date = GameDriver.Valentine });
        game.SeedSeasonPlayer();
        game.OpenSeasonalPage();
        Assert.False(Says);

        game.LoseSeasonalTry();
        Assert.True(Says, Sight.Describe());
        Assert.DoesNotContain("Finish in one go", string.Join(" ", Sight.Texts()));

        // It gives the line under the ribbon back by itself, and is not said again on the way back in.
        game.Wait(4);
        Assert.False(Says);
        game.Expect("Finish in one go");
        game.Tap("Back");
        game.OpenSeasonalPage();
        Assert.False(Says);

        // Nor does a try that is won say it.
        game.Tap("Another Try");
        game.WinSeasonalLevel();
        game.Tap("Event");
        Assert.False(Says);
    }
}

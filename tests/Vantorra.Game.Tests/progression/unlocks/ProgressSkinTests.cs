/*
 * Plays levels and the progress dialog to check how a skin fills up, is unlocked or is given up.
 * Starting percentages are written to the save before the game reaches home. Progress calls Load
 * on each read, so a check sees the state of that moment.
 */
namespace Vantorra.Game.Tests;

public class ProgressSkinTests
{
    const string Percentage = NormalSkinItemUnlockRandomizer.CURRENT_PERCENTAGE_KEY;

    static NormalSkinItemUnlockRandomizer Progress => NormalSkinItemUnlockRandomizer.Load();

    [Fact]
    public void ThreeLevelsEarnASkinThatIsWornAfterARestart()
    {
        using var game = new GameDriver();
        game.Run("home\ntap \"Play\"");
        // Each of these levels adds 10 and the button 30: 10 to 40, then 50 to 80. The third level
        // and its button complete the skin.
        foreach (int percentage in (int[])[10, 50])
        {
            game.Run($"autoplay\nexpect \"+30%\"\nexpect \"{percentage}%\"\ntap \"+30%\"\nexpect \"{percentage + 30}%\"");
            game.ReachEndScreen();
            game.Tap("Next");
        }

        game.Run("""
            autoplay
            tap "+30%"
            tap "Unlock"
            expect "New skin!"
            tap "Equip it!"
            home
            restart
            home
            tap "Play"
            autoplay
            expect "+30%"
            """);

        Assert.Equal("squirrel", ShopController.Instance.GetSelectedItem(ShopCategory.SKINS)!.Id);
        Assert.False(Progress.CurrentItem!.IsUnlocked());
        // The fourth level has begun to fill the next skin.
        Assert.Equal("5", game.Pref(Percentage));
        Assert.Empty(game.App.Failures);
    }

    [Fact]
    public void ASkinLeftCompleteIsGivenUpAtTheNextLevel()
    {
        using var game = new GameDriver();
        game.Set(Percentage, 95);
        game.Run("home\ntap \"Play\"\nautoplay\nexpect \"Unlock\"");
        string target = Progress.CurrentItem!.Id;

        // The full skin was left without an unlock, so this level starts another target at 10.
        game.Run("restart\nhome\ntap \"Play\"\nautoplay\nexpect \"+30%\"");

        Assert.False(ShopController.Instance.GetItem(target)!.IsUnlocked());
        Assert.NotEqual(target, Progress.CurrentItem!.Id);
        Assert.Equal("10", game.Pref(Percentage));
    }

    /// <summary>
    /// Opening the dialog adds 10 first: 0 becomes 10 and then 40, and 90 is full at once.
    /// Unlocking and giving up both return to 0 and pick a new target.
    /// </summary>
    [Theory]
    [InlineData(0, "tap \"+30%\"\ntap \"Continue\"", 40, false)]
    [InlineData(80, "tap \"+30%\"\nexpect \"New skin!\"", 0, true)]
    [InlineData(90, "tap \"Unlock!\"\nexpect \"New skin!\"", 0, true)]
    [InlineData(90, "tap \"No thanks\"", 0, false)]
    public void TheDialogFillsUnlocksOrGivesUp(int before, string steps, int after, bool unlocks)
    {
        using var game = new GameDriver();
        game.Set(Percentage, before);
        game.Home();
        game.OpenProgressDialog();
        var target = Progress.CurrentItem!;

        game.Run(steps + "\nhome");

        Assert.Equal(after, Progress.CurrentPercentage);
        Assert.Equal(unlocks, target.IsUnlocked());
        Assert.Equal(after > 0, Progress.CurrentItem == target);
    }
}

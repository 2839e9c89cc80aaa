namespace Vantorra.Game.Tests;

/// <summary>The whole game on a real backend, with a save that disappears between two runs.</summary>
public class LostSaveJourneyTests
{
    [Fact]
    public void ALostSaveComesBackFromTheCloudCopyAndPaysNoRewardTwice()
    {
        using var backend = new Backend();
        using var game = new GameDriver(configure: backend.Connect);
        for (int stage = 1; stage <= 4; stage++)
        {
            game.Home();
            game.Tap("Play");
            game.Autoplay();
        }

        game.Home();
        var before = Progress();
        game.Focus(false);
        game.Wait(1);

        string folder = game.App.App.Host.DataFolder;
        game.Restart(() => Array.ForEach(Directory.GetFiles(folder, "preferences.*"), File.Delete));
        game.Home();
        game.Expect("Stage 5");
        Assert.Equal(before, Progress());
        Assert.Empty(game.App.Failures);

        (int Xp, int Level, int Coins, string Owned) Progress() => (
            GameManager.Instance.xpManager.GetXP(),
            GameManager.Instance.trophyRoadManager.currentLevel,
            Currencies.SkinCoins.GetValue(),
            string.Join(' ', ShopController.Instance.GetAllItems().Select(item => item.UNLOCKED_KEY).Where(key => game.Pref(key) != null)));
    }
}

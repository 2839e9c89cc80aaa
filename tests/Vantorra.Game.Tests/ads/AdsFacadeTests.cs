/*
 * Covers the older ads facade: its rewarded call, its rating popup and its daily skip allowance.
 * The first test needs no app, while the others play the running game from its home screen.
 */
namespace Vantorra.Game.Tests;

public class AdsFacadeTests
{
    [Fact]
    public void TheAdsFacadeRewardsInsideTheCallAndFaultsItsTaskWhenTheRewardThrows()
    {
        var ads = new AdsManagerOld();
        int rewards = 0;

        Assert.True(ads.StartRewarded("Skip", () => rewards++).IsCompletedSuccessfully);
        Assert.Equal(1, rewards);
        Assert.True(ads.StartRewarded("Skip", () => throw new InvalidOperationException()).IsFaulted);
    }

    [Fact]
    public void ARatingIsDueAtEveryTenthLevelFromTheTwentieth()
    {
        using var game = Playing.AtHome();
        // Level 10 is below twenty and 25 is no multiple of ten, so both complete at once. Level
        // 20 comes last because its popup stays open and keeps the task pending.
        foreach (int level in (int[])[10, 25, 20])
        {
            GameManager.Instance.levelManager.SetLevel(GameModeType.Normal, level);
            Assert.Equal(level != 20, GameManager.Instance.adsManagerOld.ShowRatePopup().IsCompleted);
        }

        game.Expect("Enjoying Vantorra?");
    }

    [Fact]
    public void TheSkipAllowanceComesBackWithANewDayWhetherTheGameRunsOrNot()
    {
        using var game = Playing.AtHome();
        // The first script passes midnight in a running game, the second while it restarts; the
        // allowance is set to 3 again before each.
        foreach (string nextDay in (string[])["clock +24\nwait 3", "clock +24\nrestart\nhome"])
        {
            GameManager.Instance.adsManagerOld.CurrentRewardedLevelSkip = 3;
            game.Run(nextDay);
            Assert.Equal(0, GameManager.Instance.adsManagerOld.CurrentRewardedLevelSkip);
        }
    }
}

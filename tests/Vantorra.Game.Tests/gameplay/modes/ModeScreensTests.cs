/*
 * Drives the game through the modes page and the screens that follow a level. The tests prepare
 * saved state first (level counters, XP, owned items, skin progress), then finish a level by
 * ForceFinish or autoplay and read the outcome from the managers or from the visible page. A
 * restart plays the part of a player who quits, so what is read afterwards is what was saved.
 */
namespace Vantorra.Game.Tests;

/// <summary>The list of modes, and the screens after a level.</summary>
public class ModeScreensTests
{
    [Fact]
    public void PlayableModesAreListedBeforeFinishedAndLockedOnes()
    {
        using var game = Playing.AtHome();
        Playing.Modes.Unlock(GameModeType.MechanicalGrapple);
        var challenge = Playing.Modes.GetGameMode(GameModeType.Challenge)!;
        challenge.Unlock();
        challenge.SetUnlockedLevels(12);
        // One past the 12 unlocked levels: the page shows "12 / 12" and the card drops behind the
        // playable modes, yet stays ahead of a locked one.
        challenge.SetCurrentLevel(13);

        game.Tap("Modes");
        game.Expect("12 / 12");

        var cards = GameManager.Instance.gameModeManager.content.Children.Select(card => card.SceneObject.Name);
        Assert.Equal(["Normal", "Grapple", "Challenge", "Lucky Drop"], cards.Take(4));
    }

    [Theory]
    [InlineData(GameModeType.Normal, 0.5)]
    [InlineData(GameModeType.Normal, 1.45)]
    [InlineData(GameModeType.Normal, 2)]
    [InlineData(GameModeType.Race, 0.5)]
    public void QuittingRightAfterTheFinishCountsTheLevelOnce(GameModeType mode, double seconds)
    {
        using var game = new GameDriver();
        game.EnterLevel(mode, 1);
        game.WaitUntil(() => PlayerController.player != null, "the character");
        Playing.Player.ForceFinish();
        game.Wait(seconds);

        game.Restart();
        game.Home();

        // The run began at level 1. A 3 here would mean that both the finish and the restart
        // counted it, a 1 that quitting lost it.
        Assert.Equal(2, Playing.Modes.GetGameMode(mode)!.GetCurrentLevel());
        Assert.Empty(game.App.Failures);
    }

    [Fact]
    public void AChallengeThatReachesTheNextRankOffersTheChallengeThatThisOpens()
    {
        using var game = Playing.AtHome();
        // ElementAt counts from zero, so this is the rank of the second challenge reward.
        int rank = GameManager.Instance.trophyRoadManager.Rewards
            .Where(reward => reward.value.Contains("challenge")).ElementAt(1).level;
        // Just short of that rank, so the XP of one finished level has to carry the player over
        // it.
        var xp = GameManager.Instance.xpManager.PlayerXp;
        (xp.CurrentXpLevel, xp.CurrentXpGraduation) = (rank - 1, 9);
        game.Restart();
        game.Home();

        // A skin won with the level would bring its XP before the screen is set up.
        foreach (var item in ShopController.Instance.GetAllItems())
            item.UnlockSilently();
        GameManager.Instance.uiManager.StartGame(GameModeType.Challenge);
        game.WaitForPlayer();

        Playing.Player.ForceFinish();
        // An unknown number of popups may cover the end screen; the loop ends once no Close button
        // has shown up for 10 seconds.
        while (game.TryWaitUntil(() => Sight.Buttons().Any(button => button.Name == "Close"), 10))
            game.Tap("Close");
        game.Tap("Next");

        game.Expect("Challenge 2 / 2");
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ANormalLevelGivesXpOnlyWhileAProgressSkinIsAhead(bool ownsEverything, int gain)
    {
        using var game = Playing.Level(GameModeType.Normal);
        // The filter passes all items or none, so the false row leaves the shop as it starts.
        foreach (var item in ShopController.Instance.GetAllItems().Where(_ => ownsEverything))
            item.UnlockSilently();
        int before = GameManager.Instance.xpManager.GetXP();

        Playing.Player.ForceFinish();
        game.WaitUntil(() => Sight.Page == UIPage.EndGamePage, "the end screen");

        Assert.Equal(before + gain, GameManager.Instance.xpManager.GetXP());
    }

    [Fact]
    public void ASkinEquippedOverTheEndScreenIsWornThereAtOnce()
    {
        using var game = new GameDriver();
        // Progress starts at 95 so that one autoplayed level is enough to bring up the Unlock
        // button.
        game.Set(NormalSkinItemUnlockRandomizer.CURRENT_PERCENTAGE_KEY, 95);
        game.Run("home\ntap \"Play\"\nautoplay\ntap \"Unlock\"\nexpect \"New skin!\"");
        var worn = ShopController.Instance.GetSelectedItem(ShopCategory.SKINS);

        game.Tap("Equip it!");
        game.WaitUntil(() => Sight.Page == UIPage.EndGamePage && !Sight.Shows("New skin!"), "the end screen");

        var selected = ShopController.Instance.GetSelectedItem(ShopCategory.SKINS);
        Assert.NotEqual(worn, selected);
        // Only active figures count, and there must be exactly one: a second would mean that the
        // old skin's figure was left standing.
        var figure = Assert.Single(Scene.FindAll<MainMenuPlayer>(), figure => figure.SceneObject.ActiveInHierarchy);
        Assert.Equal(selected, figure.currentskin);
        Assert.Same(((ShopItemSkin)selected!).GetFinishAnimatorController(), figure.skinAnimator.Controller);
    }
}

/*
 * Checks what happens to older saves when the game first runs on them: levels, skins and counters
 * are carried over, and trophy road rewards already earned are paid. The tests write raw stored
 * values before going home, because the migration runs on the way there, and then read back the
 * XP, modes, items and preferences. Several of them plant damaged, missing or excessive values to
 * check that the rest of the save still comes through.
 */
using static Vantorra.Game.Tests.RoadFixture;

namespace Vantorra.Game.Tests;

public class PatcherTests
{
    [Fact]
    public void AFreshInstallEarnsNothingAndIsNeverMigratedAgain()
    {
        using var game = Playing.AtHome();

        // Standing pairs the level with the XP gained within it, at 10 XP a level in these tests,
        // so 5 XP is level 0 with 5.
        Assert.Equal((5, (0, 5), 0), (Xp.GetXP(), Standing, Currencies.SkinCoins.GetValue()));
        Assert.Empty(Xp.XpFills);
        Assert.All(["AdsShownCountKey", "GrappleCurrentLevel"], key => Assert.Equal("0", game.Pref(key)));

        game.Restart();
        // The old key arrives after the migration has already run, so its 40 must be ignored and
        // the mode stays at level 1.
        game.Set("Vantorra_NormalCurrentLevel", Legacy("40"));
        game.Home();
        Assert.Equal((5, 1), (Xp.GetXP(), Mode(GameModeType.Normal).GetCurrentLevel()));
    }

    [Fact]
    public void TheOldestSavesKeepTheirLevelsAndSkins()
    {
        using var game = new GameDriver();
        game.Set("Vantorra_NormalCurrentLevel", Legacy("16"));
        // Unreadable text costs only this mode its progress, which starts at level 1, while the
        // keys around it are still carried over.
        game.Set("Vantorra_RaceCurrentLevel", "not json");
        game.Set("Vantorra_AdsShownCountKey", Legacy("\"12\""));
        game.Set("NormalSkinUnlockQueue", """{"value": ["pig", "cow"]}""");
        game.Set("TournamentSkinUnlockQueue", "{broken");
        // Ownership goes by quantity: "lion" is owned and becomes the selected skin, while "frog"
        // is activated but has a quantity of 0 and stays locked. The unknown product and the null
        // entry are skipped.
        game.Set("Vantorra_SHOP_CATALOGUE", """
            {"data": [{"skins": {"products": [
                {"product_id": "lion", "quantity": 1, "activated": true},
                {"product_id": "frog", "quantity": 0, "activated": true},
                {"product_id": "nobody", "quantity": 1}, null]}}]}
            """);

        game.Home();

        Assert.Equal((16, 1), (Mode(GameModeType.Normal).GetCurrentLevel(), Mode(GameModeType.Race).GetCurrentLevel()));
        Assert.Equal(("12", "pig"), (game.Pref("AdsShownCountKey"), game.Pref("LastNormalUnlockRandomItem")));
        Assert.Equal("lion", ShopController.Instance.GetSelectedItem(ShopCategory.SKINS)!.Id);
        Assert.All(["peanut", "owl"], id => Assert.True(Item(id).IsUnlocked() && Item(id).IsPreviouslySelected()));
        Assert.All(["frog", "knight"], id => Assert.False(Item(id).IsUnlocked()));
        Assert.True(Mode(GameModeType.EasterEvent).unlocked && Mode(GameModeType.ValentineDay).unlocked);
        Assert.Contains("NormalCurrentLevel", Services.Require<DataCache>().GetOnlineSavedKeys());

        // Skins carried over count as selected before, so selecting them now must not earn XP a
        // second time.
        int xp = Xp.GetXP();
        Item("peanut").Select();
        Item("owl").Select();
        Assert.Equal(xp, Xp.GetXP());
    }

    [Fact]
    public void FinishedChallengesStayOpen()
    {
        using var game = new GameDriver();
        // Being on level 9 means that 8 were finished, so at least 8 must be open although the
        // stored count says 0.
        game.Set("ChallengeCurrentLevel", 9);
        game.Set("ChallengeUnlockedLevels", 0);

        game.Home();

        Assert.True(Mode(GameModeType.Challenge) is { unlocked: true } challenge && challenge.GetUnlockedLevels() >= 8);
        Assert.True(Item("burger").IsUnlocked());
        Assert.False(Item("fries").IsUnlocked());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)] // As an older build's sweeps left it.
    public void EverySweepGrantsTheCollectionsAgainButOpensNoChallengeThatDoesNotExist(int storedUnlocked)
    {
        using var game = new GameDriver();
        // Level 31 is one past the 30 that exist, as after finishing them all. The count must stop
        // at 30 from either stored value.
        game.Set("ChallengeCurrentLevel", 31);
        game.Set("ChallengeUnlockedLevels", storedUnlocked);

        game.Home();

        var challenge = Mode(GameModeType.Challenge);
        Assert.Equal((30, 30), (challenge.DefinedLevelCount, challenge.GetUnlockedLevels()));

        // A save that an older build swept past the end, whose sweeps have all run.
        Services.Require<DataCache>().SetInt("ChallengeUnlockedLevels", 60);
        // No sweep runs at this point, so the limit must also hold when the stored count is read.
        Assert.Equal(30, challenge.GetUnlockedLevels());
    }

    [Fact]
    public void AnOlderPlayerIsPaidEachRewardOnceOverSeveralPasses()
    {
        using var game = GameWithRoad("1:1", "3:rope-rainbow", "3:trail-rainbow", "1:10", "1:1000", "3:moon", "4:grapple");
        game.Set("MechanicalGrappleCurrentLevel", 15);
        game.Set("ShopItem-Unlocked-moon", 1);

        game.Home();

        // 15 for the level and 6 for the skin, then 10 for the rope, then 10 for the trail.
        Assert.Equal((41, (4, 1), 11), (Xp.GetXP(), Standing, Currencies.SkinCoins.GetValue()));
        Assert.Equal("6", game.Pref(TrophyRoadManager.OverrideRewardsKey));
        Assert.Equal(TrophyRoadReward.RewardType.COINS, Road.RewardAt(6)!.rewardtype);
    }

    [Fact]
    public void WhatSharesARewardWithAnOwnedSkinIsNotLost()
    {
        using var game = GameWithRoad("3:moon,rope-rainbow", "1:1", "1:1", "1:1", "3:cloud,trail-rainbow");
        game.Set("ShopItem-Unlocked-moon", 1);
        game.Set("ShopItem-Unlocked-cloud", 1);
        game.Set("MechanicalGrappleCurrentLevel", 10);

        game.Home();

        // Reward 5 is replaced because its skin is owned, so the trail packed with it must be
        // granted outright. Reward 1 is not among the replaced ones, and its rope must arrive all
        // the same.
        Assert.Equal("5", game.Pref(TrophyRoadManager.OverrideRewardsKey));
        Assert.All(["rope-rainbow", "trail-rainbow"], id => Assert.True(Item(id).IsUnlocked()));
    }

    [Fact]
    public void AnEstimateNeverLowersALevel()
    {
        using var game = new GameDriver();
        game.Set("CurrentXpLevel", 8);
        game.Set("XP_currency", 80);

        game.Home();

        // The save has no mode progress from which 80 XP could be worked out, so the stored values
        // must win over the estimate.
        Assert.Equal((80, (8, 0)), (Xp.GetXP(), Standing));
    }

    /// <summary>
    /// The value goes in as raw JSON, so a text has to bring its own quotes, as the "12" above
    /// does.
    /// </summary>
    static string Legacy(string value) => $$"""{"data": [{"value": {{value}} }]}""";
}

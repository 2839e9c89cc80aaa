/*
 * Plays XP gains through the real game and checks what they pay, which popups they open and what
 * the road shows. Most tests build a short road with GameWithRoad, whose first argument is the
 * reward of level 1. A level takes 10 XP, and a new player already has 5 once home. AddXP books a
 * gain at once, whereas popups and fills follow as the game runs, so those are checked after Home
 * or a wait.
 */
using static Vantorra.Game.Tests.RoadFixture;

namespace Vantorra.Game.Tests;

public class TrophyRoadTests
{
    [Fact]
    public void AGainPaysEveryLevelThatItPassesAlsoBeyondTheEnd()
    {
        using var game = GameWithRoad("1:7", "1:20", "2:3", "4:challenge 1", "3:nobody,cloud");
        game.SetPlayerLevel(1, 8);
        game.Home();
        int tickets = Currencies.SkipTickets.GetValue();

        Xp.AddXP(55, openTrophyRoad: false);

        // 18 XP plus 55 make 73, which is level 7 with 3 over. Level 2 pays 20 coins and level 3
        // three tickets; levels 6 and 7 lie past the rewards and pay 100 coins each, hence 220.
        Assert.Equal([new XPFill(1, 8, 7, 3, 55)], Xp.XpFills);
        Assert.Equal((220, tickets + 3), (Currencies.SkinCoins.GetValue(), Currencies.SkipTickets.GetValue()));
        Assert.Equal(1, Mode(GameModeType.Challenge).GetUnlockedLevels());
        Assert.False(Item("cloud").IsUnlocked());

        game.Restart();
        game.Home();
        // The restart must neither lose the gain nor pay it again.
        Assert.Equal(((7, 3), 73, 220), (Standing, Xp.GetXP(), Currencies.SkinCoins.GetValue()));
        Assert.Equal(1, Mode(GameModeType.Challenge).GetUnlockedLevels());
    }

    [Fact]
    public void AnEarnedRewardsCheckMarkCoversNoneOfItsLabels()
    {
        using var game = GameWithRoad("1:100000", "2:99", "4:challenge 15", "3:flame,trail-fire", "3:rope-lightning", "1:300");
        game.SetPlayerLevel(6);
        game.Home();
        game.Tap("Trophy Road");
        HashSet<int> seen = [];
        for (int level = 1; level <= 6; level++)
        {
            Road.SetProgression(level, 5);
            game.Wait(0.5);
            foreach (var view in Scene.FindAll<TrophyRoadRewardUI>())
            {
                if (PointerSystem.VisibleArea(view.checkMark.SceneObject) is not { } mark)
                    continue;

                seen.Add(view.RewardIndex);
                foreach (var label in view.rewardParent.SceneObject.GetAllInChildren<Label>())
                {
                    if (PointerSystem.VisibleArea(label.SceneObject) is { } area)
                        Assert.False(mark.Overlaps(area), $"The check mark at {mark} covers \"{label.Text}\" at {area}.");
                }
            }
        }

        // Without this the test would also pass if no check mark had ever been visible.
        Assert.Equal([1, 2, 3, 4, 5, 6], seen.Order());
    }

    /// <summary>The bar's level text is the player's level in decimal, 0 included.</summary>
    [Fact]
    public void TheBarShowsThePlayersLevelFromZero()
    {
        using var game = new GameDriver();
        game.Home();
        var bar = Scene.FindAll<TrophyRoadXPBar>().Single(bar => bar.SceneObject.ActiveInHierarchy);
        Assert.Equal(("Rank", "0", true), (bar.rankWord.Text, bar.levelText.Text, bar.levelText.SceneObject.ActiveInHierarchy));

        Xp.AddXP(TrophyRoadManager.XP_PER_LEVEL, openTrophyRoad: false);
        Assert.Equal(("Rank", "1", true), (bar.rankWord.Text, bar.levelText.Text, bar.levelText.SceneObject.ActiveInHierarchy));
    }

    [Fact]
    public void ItemsAreAnnouncedBeforeTheirOwnXpPlaysAndModesComeLast()
    {
        using var game = GameWithRoad("4:grapple", "3:rope-vine,rope-chain", "3:rope-bunting", "1:50", "1:60", "1:70");
        game.Home();
        var shown = RecordPopups();

        // 5 XP plus 25 reach level 3, which earns the mode and all three ropes. The 14 XP that
        // these bring lead to 44, so the road opens a second time and level 4 pays its coins. The
        // mode of level 1 is announced last all the same.
        Xp.AddXP(25);
        game.Home();

        // Three ropes and their collection are worth 14 XP, which reaches level 4.
        Assert.Equal(
            ["road", "RopeUnlock", "RopeUnlock", "RopeUnlock", "CollectionCompleted", "road", "RewardTrophyRoad", "ModeUnlock"],
            shown);
        Assert.Equal((4, 4), Standing);
        Assert.Equal((4, 4, 4, 4), (Road.currentLevel, Road.currentXp, Road.currentVisualLevel, Road.currentVisualXp));
    }

    [Fact]
    public void GainsBehindAPopupPlayTogetherAndAReopenedRoadShowsWhereTheyEnded()
    {
        using var game = GameWithRoad("1:11", "1:22", "1:33", "1:44");
        game.Home();
        game.Tap("Trophy Road");
        var shown = RecordPopups();

        // The first ends exactly on a level, which leaves nothing to fill in the next cell.
        Xp.AddXP(5);
        // The total goes from 5 to 10, 12 and 21, so two levels are passed and the bar ends at
        // 1/10.
        Xp.AddXP(2);
        Xp.AddXP(9);
        game.Tap("Back");
        foreach (string gain in (string[])["+5 XP", "+2 XP", "+9 XP"])
            game.Expect(gain);
        Assert.DoesNotContain(Sight.Buttons(), button => button.Name == "Back");
        game.Home();
        Assert.Equal(["road", "RewardTrophyRoad", "RewardTrophyRoad"], shown);

        game.Expect("1/10");
        game.Tap("Trophy Road");
        game.Wait(1);
        var earned = Scene.FindAll<TrophyRoadRewardUI>().Where(card => card.checkMark.SceneObject.ActiveInHierarchy);
        Assert.Equal([1, 2], earned.Select(card => card.RewardIndex).Order());
    }

    [Fact]
    public void APageThatCutsTheFillShortLosesNeitherTheLevelNorItsAnnouncement()
    {
        using var game = GameWithRoad("1:11", "1:22");
        game.Home();
        Xp.AddXP(6);
        // Short enough to leave while the bar is still filling from 5 to 11 XP.
        game.Wait(0.15);

        UIFlowManager.Instance.OpenCustomPage(UIPage.GameModePage);
        game.Home();
        Assert.Equal(1, Road.currentLevel);

        var shown = RecordPopups();
        // 12 XP pass no further level, so the reward announced here is the one that was cut off.
        Xp.AddXP(1);
        game.Home();
        Assert.Equal(["road", "RewardTrophyRoad"], shown);
    }

    [Fact]
    public void AJumpThatIsAskedForInTheQueueAppliesWhenTheRoadOpens()
    {
        using var game = Playing.AtHome();
        game.Tap("Trophy Road");
        int level = int.Parse(Item("trail-stars").UnlockConditionString);

        // The road is already open, so this request waits as a second opening. The open road must
        // not jump; the item comes into view only after Back.
        Road.OpenAndGoToItem(level);
        game.Wait(0.5);
        Assert.False(Sight.Shows(Item("trail-stars").DisplayName));
        game.Tap("Back");

        game.Expect(Item("trail-stars").DisplayName);
    }

    [Fact]
    public void TheSummitKeepsFillingAndTellsTheStanding()
    {
        using var game = GameWithRoad("1:11", "1:22");
        game.SetPlayerLevel(52, 9);
        game.Home();

        // This gain reaches level 53, far beyond the two rewards, and earns the 100 coins checked
        // below.
        Xp.AddXP(3);

        game.Expect("Top 0.738% of players");
        game.Home();
        Assert.Equal(100, Currencies.SkinCoins.GetValue());
    }

    [Fact]
    public void TheStartRepairsMissedRewardsAndSkipsBrokenOverrides()
    {
        using var game = GameWithRoad("1:11", "4:tournament", "3:cloud,trail-snow", "4:challenge 1", "3:moon", "3:flame");
        game.SetPlayerLevel(4);
        // Of these entries only 5 names a level of this road; its value becomes 100, while level 6
        // keeps flame. The level was set directly, so the rewards up to 4 are still owed: the
        // start makes up modes and items but not coins, and the items add no XP.
        game.Set(TrophyRoadManager.OverrideRewardsKey, "x,999,,5");

        game.Home();

        Assert.True(Mode(GameModeType.Race).unlocked && Item("cloud").IsUnlocked() && Item("trail-snow").IsUnlocked());
        Assert.Equal((1, 0, 40), (Mode(GameModeType.Challenge).GetUnlockedLevels(), Currencies.SkinCoins.GetValue(), Xp.GetXP()));
        Assert.Equal(["100", "flame"], Road.Rewards.Skip(4).Select(reward => reward.value));
    }

    /// <summary>
    /// The list keeps growing after it is returned. It notes popups opened from now on, the road by
    /// its popup and full-screen ones by the type in their data; others are left out.
    /// </summary>
    static List<string> RecordPopups()
    {
        List<string> shown = [];
        UIFlowManager.Instance.OnOpenElementEvent.AddListener(container =>
        {
            if (container.MainElement.UIPopup == UIPopup.TrophyRoadPopup)
                shown.Add("road");
            else if (container.MainElement.GetData() is PopUpFullScreenData data)
                shown.Add($"{data.type}");
        });
        return shown;
    }

    [Fact]
    public void TheClimbingCharacterWearsTheSkinEquippedSinceTheRoadWasLastOpen()
    {
        using var game = GameWithRoad("1:11", "1:22", "1:33");
        game.SetPlayerLevel(1, 5);
        game.Home();
        Sprite? Climber() => Scene.FindAll<ScrollableUIDefault>()
            .Single(cell => cell.halo is { ActiveInHierarchy: true })
            .halo.Transform.Children.Last().SceneObject.Get<Image>()!.Sprite;

        game.Tap("Trophy Road");
        game.Wait(1);
        Assert.Same(ShopController.Instance.GetSelectedItem(ShopCategory.SKINS)!.Img, Climber());
        game.Tap("Back");

        var owl = Item("owl");
        // No popup and no XP, so the skin is all that changes between the two openings.
        owl.Unlock(null, showPopup: false, addXp: false);
        Assert.True(ShopController.Instance.SkinsCategory.SelectItem(owl.Id));
        game.Tap("Trophy Road");
        game.Wait(1);
        Assert.Same(owl.Img, Climber());
    }
}

/*
 * Compares two lists for each item type: the items still locked at the start, and those that the
 * matching source in the game can really give. Level items are collected by triggering the mode's
 * progress at its last level, prizes by drawing the generators until they are empty, and the rest
 * from the data of road, seasons and links. An item without a source, or one given by the wrong
 * source or twice, makes the lists differ.
 */
namespace Vantorra.Game.Tests;

/// <summary>The shipped catalogue against the shipped ways of earning its items.</summary>
public class UnlockPathTests
{
    static GameManager Game => GameManager.Instance;

    [Fact]
    public void EveryItemIsOwnedFromTheStartOrReachedOnceByTheWayThatItsCellNames()
    {
        using var game = Playing.AtHome();
        var items = Game.shopController.GetAllItems();
        // ToList is needed here: the generators unlock items below, and a query evaluated later
        // would no longer find those.
        var locked = items.Where(item => !item.IsUnlocked()).ToList();

        // The generators come last, since drawing them empty unlocks what they hand out.
        Dictionary<ShopItemType, List<string>> reached = new()
        {
            [ShopItemType.Rewarded] = [],
            [ShopItemType.VIP] = [],
            [ShopItemType.Level] = EarnedByLevelsOf(GameModeType.Normal, ShopEvents.NormalProgress),
            [ShopItemType.Challenge] = EarnedByLevelsOf(GameModeType.Challenge, ShopEvents.ChallengeProgress),
            [ShopItemType.GrappleMode] = EarnedByLevelsOf(GameModeType.MechanicalGrapple, ShopEvents.GrappleProgress),
            [ShopItemType.TrophyRoad] =
                [.. Game.trophyRoadManager.Rewards.Where(reward => reward.rewardtype == TrophyRoadReward.RewardType.BIG)
                    .SelectMany(reward => reward.ItemIds)],
            [ShopItemType.SeasonalEvent] =
                [.. SeasonalEventsManager.Instance.data.seasonalEvents.SelectMany(season => season.Rewards)
                    .Select(reward => reward.SkinId!)],
            [ShopItemType.ExternalLink] = [.. OutsideLink.All.Select(link => link.ItemId)],
            [ShopItemType.NormalProgress] = HandedOutBy(NormalSkinItemUnlockRandomizer.Load()),
            [ShopItemType.SkinCoins] = HandedOutBy(RouletteManager.Generator),
            [ShopItemType.LeaderBoardPrize] = HandedOutBy(Game.leaderboardManager.TournamentItemUnlockRandomizer),
            [ShopItemType.Pachinko] = HandedOutBy(Game.pachinkoManager.randomizer),
        };

        // Each enum value is looked up in the table, so a new item type throws until it has an
        // entry. The empty lists mean that no item of those types may be locked at the start.
        Assert.All(Enum.GetValues<ShopItemType>(), type =>
            Assert.Equal(locked.Where(item => item.shopItemType == type).Select(item => item.Id).Order(), reached[type].Order()));
    }

    /// <summary>
    /// The last level passes every threshold that can be reached in the mode, so a single trigger
    /// yields them together. An item set beyond that level is missing here and fails the
    /// comparison.
    /// </summary>
    static List<string> EarnedByLevelsOf(GameModeType mode, IntShopItemEventBusResult progress) =>
        [.. progress.Trigger(Game.modeManager.GetGameMode(mode)!.DefinedLevelCount).OfType<ShopItem>().Select(item => item.Id)];

    static List<string> HandedOutBy(PseudoRandomItemGenerator generator)
    {
        List<string> handedOut = [];
        // Each item is unlocked before the next is drawn, and the loop ends when the generator has
        // nothing more to offer and returns null.
        for (; generator.GetNextItemToUnlock() is { } item; generator.GenerateNextItem())
        {
            Assert.IsType<ShopItemSkin>(item).UnlockSilently();
            handedOut.Add(item.Id);
        }

        return handedOut;
    }
}

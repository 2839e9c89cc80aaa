using static Vantorra.Game.Progression.TrophyRoadReward;

namespace Vantorra.Game.Progression;

// Places a player who progressed before there was a trophy road on it.
public sealed partial class Patcher
{
    static int PlayerLevel => Game.xpManager.PlayerXp.CurrentXpLevel;

    static IReadOnlyList<TrophyRoadReward> Rewards => Game.trophyRoadManager.Rewards;

    static bool IsEarned(ShopItem item) => !ShopController.IsOwnedFromStart(item) && item != item.Collection.Category.defaultItem;

    /// <summary>
    /// Grants the rewards above one level and up to the player's, unannounced. Answers the XP that their items are worth.
    /// </summary>
    static int UnlockLowerRewards(int aboveLevel)
    {
        int xp = 0;
        foreach (var reward in Rewards.Where(reward => reward.level > aboveLevel && reward.level <= PlayerLevel && !reward.IsUnlocked()))
        {
            switch (reward.rewardtype)
            {
                case RewardType.COINS:
                    reward.GrantCoins("patcher_trophy_road");
                    break;
                case RewardType.TICKETS:
                    Currencies.SkipTickets.Add(reward.Amount, shouldTriggerChangeEvent: true, saveOnline: true);
                    break;
                case RewardType.BIG:
                    xp += reward.Items.Sum(GrantItem);
                    break;
                case RewardType.MODE:
                    GrantMode(reward);
                    break;
            }
        }

        return xp;
    }

    static int GrantItem(ShopItem item)
    {
        item.Unlock("patcher", triggerUpdatedEvent: false, showPopup: false, addXp: false);
        return item.XPAmount + (item.Collection.IsFullyUnlocked() ? item.Collection.XPAmount : 0);
    }

    static void GrantMode(TrophyRoadReward reward)
    {
        reward.Mode?.Unlock();
        if (reward.ModeType == GameModeType.Challenge)
            reward.Mode?.AddUnlockedLevels(1);
        else if (reward.ModeType == GameModeType.Pachinko)
            Currencies.PachinkoTickets.Add(1, shouldTriggerChangeEvent: true, saveOnline: false);
    }

    /// <summary>The items granted on the way are worth XP themselves, which may reach further rewards.</summary>
    static void ClimbFrom(long total)
    {
        int gain;
        do
        {
            // Every level up to this one has paid already, in the pass before or through real XP.
            int paidLevel = PlayerLevel;
            Game.xpManager.SetXP(int.CreateSaturating(total));
            gain = UnlockLowerRewards(paidLevel);
            total += gain;
        }
        while (gain > 0);
    }

    void PatchTrophyRoad()
    {
        long total = EstimateXp();

        // A guess never takes away a level that the player has really reached.
        if (total > 0 && total / XPLevelGradation.Load().xpCount >= PlayerLevel)
            ClimbFrom(total);

        // An owned skin stands for its whole reward, so the road would never hand out what comes with it.
        UnlockSilently(Rewards.Where(reward => reward.IsUnlocked()).SelectMany(reward => reward.Items));

        int[] ownedAhead = [.. Rewards.Where(reward => reward.level > PlayerLevel && reward.IsUnlocked()).Select(reward => reward.level)];
        if (ownedAhead.Length > 0)
            Cache.SetStringOnline(TrophyRoadManager.OverrideRewardsKey, string.Join(',', ownedAhead));
    }

    /// <summary>What every player is given at the start counts for nothing.</summary>
    long EstimateXp()
    {
        var weights = TrophyRoadPatcherData;
        long skins = Shop.SkinsCategory.GetAllItems().Where(skin => IsEarned(skin) && skin.IsUnlocked()).Sum(skin => skin.XPAmount);
        long collections = Shop.GetAllCollections()
            .Where(collection => collection.IsFullyUnlocked() && collection.Items.Any(IsEarned))
            .Sum(collection => collection.XPAmount);
        long levels = Game.modeManager.GameModes
            .Where(mode => mode.ModeType is not (GameModeType.Race or GameModeType.Pachinko) && mode.GetCurrentLevel() > 1)
            .Sum(mode => (long)mode.GetCurrentLevel());
        return skins * weights.skinXpMultiplier + collections * weights.collectionXpMultiplier + levels * weights.levelXpMultiplier;
    }
}

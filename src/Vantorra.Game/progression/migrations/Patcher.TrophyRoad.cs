using static Vantorra.Game.Progression.TrophyRoadReward;

namespace Vantorra.Game.Progression;

// Places a player who progressed before there was a trophy road on it.
public sealed partial class Patcher
{
    static int PlayerLevel => Game.xpManager.PlayerXp.CurrentXpLevel;

    static IReadOnlyList<TrophyRoadReward> Rewards => Game.trophyRoadManager.Rewards;

    static bool IsEarned(ShopItem item) => !ShopController.IsOwnedFromStart(item) && item != item.Collection.Category.defaultItem;

    /// <summary>Grants the rewards above one level and up to the player's, unannounced. Answers the XP that their items are worth.</summary>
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

    void PatchTrophyRoad()
    {
        // An earlier step may have earned XP, and the levels that it reached have paid already.
        int paidLevel = PlayerLevel;
        for (long total = 0, gain = EstimateXp(); gain > 0; paidLevel = Math.Max(paidLevel, PlayerLevel))
        {
            total += gain;
            Game.xpManager.SetXP(int.CreateSaturating(total));
            gain = UnlockLowerRewards(paidLevel);
        }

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

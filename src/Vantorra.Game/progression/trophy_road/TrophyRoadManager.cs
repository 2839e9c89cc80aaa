using System.Globalization;
using static Vantorra.Game.Progression.TrophyRoadReward;

namespace Vantorra.Game.Progression;

/// <summary>The ladder of player levels: which reward and which rank each has, and how far up it is drawn.</summary>
public sealed partial class TrophyRoadManager : Component
{
    public const string JSON_PATH = "JSON/TrophyRoadRemoteSettings";
    public const string OverrideRewardsKey = "trophyRoadOverrideRewards";

    /// <summary>The scale on which the screens draw the XP within a level.</summary>
    public const int XP_PER_LEVEL = 10;

    /// <summary>What each level beyond the road's end pays.</summary>
    public const int CoinsBeyondTheEnd = 100;

    /// <summary>The level that counts as reached. It follows the fills, so it lags behind a gain that was not shown yet.</summary>
    public int currentLevel;

    public int currentXp;

    /// <summary>The level that the list draws as reached.</summary>
    public int currentVisualLevel;

    public int currentVisualXp;

    readonly List<TrophyRoadReward> rewards;
    readonly List<(TrophyRoadRank Rank, MedalData? Medal)> ranks;

    public TrophyRoadManager()
    {
        var settings = TrophyRoadSettings.Load();
        var medalsData = MedalData.LoadAll();
        MaxLevel = settings.totalLevels;
        rewards = [.. settings.rewards.OrderBy(reward => reward.level)];
        ranks = [.. settings.ranks.Select(rank => (rank, medalsData.LastOrDefault(medal => medal.id == rank.rank)))];
    }

    /// <summary>The number of levels on the road, which counts from 0.</summary>
    public int MaxLevel { get; }

    /// <summary>By ascending level.</summary>
    public IReadOnlyList<TrophyRoadReward> Rewards => rewards;

    /// <summary>By ascending level.</summary>
    public IReadOnlyList<(TrophyRoadRank Rank, MedalData? Medal)> Ranks => ranks;

    public string ChallengeRewardUnlockDataKey => ShopCollectionReward.challengeRewardUnlockDataKey;

    public string GrappleRewardUnlockDataKey => ShopCollectionReward.grappleRewardUnlockDataKey;

    public string PachinkoRewardUnlockDataKey => ShopCollectionReward.pachinkoRewardUnlockDataKey;

    static GameManager Game => GameManager.Instance;

    static PlayerXP Player => Game.xpManager.PlayerXp;

    /// <summary>The reward that the road itself has at a level.</summary>
    public TrophyRoadReward? RewardAt(int level) => rewards.Find(reward => reward.level == level);

    /// <summary>What reaching a level earns, on the road or beyond its end.</summary>
    public TrophyRoadReward? RewardForReaching(int level) => level >= MaxLevel ? Coins(level, CoinsBeyondTheEnd) : RewardAt(level);

    /// <summary>The first reward that gives the item, alone or among others.</summary>
    public TrophyRoadReward? RewardHolding(ShopItem item) => rewards.Find(reward => reward.ItemIds.Contains(item.Id));

    /// <summary>Both are null below the first rank.</summary>
    public (TrophyRoadRank? Rank, MedalData? Medal) GetRank(int level) => ranks.FindLast(pair => pair.Rank.level <= level);

    /// <summary>The index of the level's rank; below the first rank, the last index.</summary>
    public int GetLeagueId(int level) =>
        ranks.FindLastIndex(pair => pair.Rank.level <= level) is >= 0 and var index ? index : ranks.Count - 1;

    public (TrophyRoadRank? Rank, MedalData? Medal) GetHighestRank() => ranks.LastOrDefault();

    /// <summary>Where the next rank starts; within the last rank, where that starts.</summary>
    public int GetNextLeagueLevel(int fromLevel) =>
        (ranks.Find(pair => pair.Rank.level > fromLevel).Rank ?? GetHighestRank().Rank)?.level ?? 0;

    public GameMode? GetMode(TrophyRoadReward reward) => reward.Mode;

    /// <summary>The reward that opens a mode.</summary>
    /// <param name="lockedOnly">For the challenges, which open one by one: the first that is still ahead.</param>
    public TrophyRoadReward? GetMode(GameModeType mode, bool lockedOnly) => mode switch
    {
        GameModeType.Challenge => rewards.Find(reward => reward.value.Contains(CHALLENGE) && (!lockedOnly || reward.level > currentLevel)),
        GameModeType.Race => FirstNaming(TOURNAMENT),
        GameModeType.Pachinko => FirstNaming(PACHINKO),
        GameModeType.MechanicalGrapple => FirstNaming(GRAPPLE),
        _ => null,
    };

    public List<string> GetItemFromTrophyRoadValue(string value) => [.. value.Split(',')];

    /// <summary>Takes a place on the road as reached, and as the one to draw.</summary>
    public void StandAt(int level, int xp)
    {
        currentLevel = currentVisualLevel = level;
        currentXp = currentVisualXp = xp;
    }

    /// <summary>Moves to the player's place, short of the gains that are still to be shown.</summary>
    public void CatchUp()
    {
        if (Game.xpManager.XpFills is [var next, ..])
            StandAt(next.fromLevel, next.fromXp);
        else
            StandAt(Player.CurrentXpLevel, Player.CurrentXpGraduation);
    }

    /// <summary>Turns into coins the rewards that a migrated save owned before it reached them.</summary>
    public void PatchAlreadyUnlockedHigherRewards()
    {
        foreach (string entry in Services.Require<DataCache>().GetString(OverrideRewardsKey).Split(','))
        {
            if (int.TryParse(entry, CultureInfo.InvariantCulture, out int level) && RewardAt(level) is { } owned)
                rewards[rewards.IndexOf(owned)] = Coins(level, Game.patcher.TrophyRoadPatcherData.replacingCoinReward);
        }
    }

    /// <summary>Silently gives the items and modes of reached levels that the save lacks. Currencies are never given again.</summary>
    public void SafeCheckOnLowerRewards()
    {
        foreach (var reward in rewards.Where(reward => reward.level <= Player.CurrentXpLevel && !reward.IsUnlocked()))
        {
            if (reward.rewardtype == RewardType.MODE)
                reward.GrantMode();
            if (reward.rewardtype != RewardType.BIG)
                continue;

            foreach (var item in reward.Items.Where(item => !item.IsUnlocked()))
            {
                item.UnlockSilently();
                item.Collection.TakeStock();
            }
        }
    }

    protected override void OnFirstFrame()
    {
        Game.eventsManager.OnTrophyRoadFilled.Register(AutoCloseTrophyRoad);
        CatchUp();
        StartRoutine(FollowMigrations());
        SafeCheckOnLowerRewards();
    }

    protected override void OnDestroyed() => Game.eventsManager.OnTrophyRoadFilled.Unregister(AutoCloseTrophyRoad);

    IEnumerator FollowMigrations()
    {
        yield return Wait.Until(() => Game.patcher.IsInitialized);
        CatchUp();
        PatchAlreadyUnlockedHigherRewards();
    }

    TrophyRoadReward? FirstNaming(string word) => rewards.Find(reward => reward.value.Contains(word));
}

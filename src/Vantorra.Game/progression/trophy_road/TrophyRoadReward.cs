using System.Globalization;
using System.Text.Json.Serialization;

namespace Vantorra.Game.Progression;

/// <summary>What one level of the trophy road gives: coins, skip tickets, shop items, or a game mode.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
public sealed class TrophyRoadReward(int level, TrophyRoadReward.RewardType rewardtype, string value = "")
{
    public const string CHALLENGE = "challenge";
    public const string TOURNAMENT = "tournament";
    public const string PACHINKO = "pachinko";
    public const string GRAPPLE = "grapple";

    const string Source = "trophy_road";

    /// <summary>The road's file stores these numbers.</summary>
    public enum RewardType
    {
        NONE = 0,
        COINS = 1,
        TICKETS = 2,
        BIG = 3,
        MODE = 4,
    }

    public int level { get; } = level;

    public RewardType rewardtype { get; } = rewardtype;

    /// <summary>An amount, item ids joined by commas, or a mode's word ("challenge" with the number of its levels after it).</summary>
    public string value { get; } = value;

    public bool IsCurrency => rewardtype is RewardType.COINS or RewardType.TICKETS;

    /// <summary>The coins or tickets; 0 when the value is no number.</summary>
    public int Amount => NumberIn(value) ?? 0;

    public string[] ItemIds => value.Split(',');

    /// <summary>The items that the catalogue has for <see cref="ItemIds"/>.</summary>
    public IEnumerable<ShopItem> Items => ItemIds.Select(Game.shopController.GetItem).OfType<ShopItem>();

    /// <summary>The mode that the value names, if any.</summary>
    public GameModeType? ModeType => ModeNamedBy(value);

    [JsonIgnore]
    public GameMode? Mode => ModeType is { } type ? Game.modeManager.GetGameMode(type) : null;

    static GameManager Game => GameManager.Instance;

    public static TrophyRoadReward Coins(int level, int amount) =>
        new(level, RewardType.COINS, amount.ToString(CultureInfo.InvariantCulture));

    public static GameModeType? ModeNamedBy(string value) => value switch
    {
        TOURNAMENT => GameModeType.Race,
        PACHINKO => GameModeType.Pachinko,
        GRAPPLE => GameModeType.MechanicalGrapple,
        _ => value.Contains(CHALLENGE) ? GameModeType.Challenge : null,
    };

    /// <summary>How many challenge levels a value such as "challenge 7" stands for.</summary>
    public static int? ChallengeLevelIn(string value) => NumberIn(value.Split(' ').ElementAtOrDefault(1));

    public bool IsUnlockable() => rewardtype is RewardType.BIG or RewardType.MODE;

    /// <summary>
    /// Whether the player owns it already. Of several items the first skin decides, so ropes and trails alone never count.
    /// </summary>
    public bool IsUnlocked() => rewardtype switch
    {
        RewardType.BIG => Items.FirstOrDefault(item => item.Category == ShopItem.ShopItemCategory.SKIN)?.IsUnlocked() == true,
        RewardType.MODE => Mode is { unlocked: true } mode
            && (ModeType != GameModeType.Challenge || mode.GetUnlockedLevels() >= ChallengeLevelIn(value)),
        _ => false,
    };

    /// <summary>Grants the reward and queues its announcement.</summary>
    public void Claim(bool delayed)
    {
        switch (rewardtype)
        {
            case RewardType.COINS:
                GrantCoins(Source);
                break;
            case RewardType.TICKETS:
                Currencies.SkipTickets.Add(Amount, shouldTriggerChangeEvent: true, saveOnline: false);
                break;
            case RewardType.BIG:
                if (!TryGrantItems())
                    return;
                break;
            case RewardType.MODE:
                GrantMode();
                break;
        }

        Game.trophyRoadManager.QueueAnnouncement(this, delayed);
    }

    internal void GrantCoins(string location)
    {
        Currencies.SkinCoins.Add(Amount, shouldTriggerChangeEvent: true, saveOnline: true);
        Game.analyticsManager.SendSkinCoinsResourceEvent(Amount, location);
    }

    internal void GrantMode()
    {
        if (Mode is not { } mode)
            return;

        var road = Game.trophyRoadManager;
        var cache = Services.Require<DataCache>();
        mode.Unlock();
        switch (mode.ModeType)
        {
            case GameModeType.Challenge:
                mode.AddUnlockedLevels(1);
                cache.SetBool(road.ChallengeRewardUnlockDataKey, true);
                break;
            case GameModeType.Race:
                Game.uiManager.MarkRaceUnlocked();
                break;
            case GameModeType.Pachinko:
                Currencies.PachinkoTickets.Set(Game.pachinkoManager.Timer.FreePachinkoTicketsPerDay);
                cache.SetBool(road.PachinkoRewardUnlockDataKey, true);
                break;
            case GameModeType.MechanicalGrapple:
                cache.SetBool(road.GrappleRewardUnlockDataKey, true);
                break;
        }
    }

    static int? NumberIn(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    /// <summary>Stops at the first id that the catalogue lacks.</summary>
    bool TryGrantItems()
    {
        foreach (string id in ItemIds)
        {
            if (Game.shopController.GetItem(id) is not { } item)
                return false;

            item.Unlock(Source, triggerUpdatedEvent: false, showPopup: false, unlockMode: PopUpFullScreen.SkinUnlockMode.TrophyRoad);
            item.Collection.OnCollectionUnlockedFromTrophyRoad(item);
        }

        return true;
    }
}

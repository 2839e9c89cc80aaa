using System.Text.Json.Serialization;

namespace Vantorra.Game.Gameplay;

/// <summary>What one pachinko bucket pays.</summary>
public sealed class PachinkoReward
{
    public PachinkoRewardType rewardType;

    /// <summary>The coins or XP paid.</summary>
    public int currencyAmount;

    public Sprite? currencyPreviewImg;
    public string? rewardText;

    /// <summary>The id of an item that the reward names.</summary>
    public string? item;

    public enum PachinkoRewardType
    {
        NONE = 0,
        CURRENCY = 1,
        XP = 2,
        SKIN = 3,
    }

    [JsonIgnore]
    public string RewardText => rewardText ?? "";

    [JsonIgnore]
    public ShopItem? Item => ShopController.Instance.GetItem(item);

    [JsonIgnore]
    public Currency? currency => rewardType == PachinkoRewardType.CURRENCY ? Currencies.SkinCoins : null;

    /// <summary>What stands in the bucket.</summary>
    [JsonIgnore]
    public Template? rewardPrefab => rewardType switch
    {
        PachinkoRewardType.CURRENCY => BucketTemplates.CoinReward,
        PachinkoRewardType.XP => BucketTemplates.XpReward,
        PachinkoRewardType.SKIN => BucketTemplates.SkinReward,
        _ => null,
    };
}

/*
 * Describes a tournament reward by its type, coins and skin id, and looks up the skin only when it
 * is first needed.
 */
namespace Vantorra.Game.Progression;

/// <summary>What one final position in a tournament earns.</summary>
public sealed class RewardData
{
    public enum RewardType
    {
        Null = 0,
        Coins = 1,
        CoinsAndSkin = 2,
    }

    public RewardType rewardType { get; init; }

    public string skinID { get; init; } = "";

    public int coinsValue { get; init; }

    /// <summary>
    /// A found skin is kept, but a null is not, so the next read asks the controller again.
    /// </summary>
    public ShopItem? skin => field ??= ShopController.Instance.GetItem(skinID);

    public Sprite? icon => skin?.Img;

    public string RewardName => rewardType switch
    {
        RewardType.Coins => $"{coinsValue} SkinCoins",
        RewardType.CoinsAndSkin => $"{coinsValue} SkinCoins and {skin?.Id}",
        _ => "no reward name",
    };

    public override string ToString() => RewardName;
}

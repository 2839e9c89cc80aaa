using System.Text.Json.Serialization;

namespace Vantorra.Game.Gameplay;

/// <summary>Picks the middle reward: the pachinko skins one after another, and then prizes of coins.</summary>
public sealed class PachinkoRewardRandomizer : PseudoRandomItemGenerator
{
    const string currentPachinkoCoinReward = "CurrentPachinkoCoinReward";

    public required PachinkoReward[] RandomCoins { get; init; }

    /// <summary>Each prize's chance in tenths.</summary>
    public required float[] RandomCoinsWeights { get; init; }

    /// <summary>The stored amount, by which the pending prize is found again after a restart.</summary>
    [JsonIgnore]
    public int CurrentPachinkoCoinReward
    {
        get => Cache.GetInt(currentPachinkoCoinReward, 0);
        set => Cache.SetInt(currentPachinkoCoinReward, value, true);
    }

    [JsonIgnore]
    public PachinkoReward? CurrentPachinkoCoinRewardItem
    {
        get => field ?? Array.Find(RandomCoins, prize => prize.currencyAmount == CurrentPachinkoCoinReward);
        set
        {
            field = value;
            CurrentPachinkoCoinReward = value?.currencyAmount ?? 0;
        }
    }

    /// <summary>Answers the pending prize, which stays as it was when the draw lies beyond all the weights.</summary>
    public PachinkoReward? GenerateRandomCoinReward()
    {
        float draw = Rng.Range(0, 100) / 10f;
        Log.Info(FormattableString.Invariant($"Percentage: {draw}"));
        if (PrizeAt(draw) is { } prize)
            CurrentPachinkoCoinRewardItem = prize;
        return CurrentPachinkoCoinRewardItem;
    }

    /// <summary>The pending prize, drawn now if there is none: the middle bucket must never be empty.</summary>
    public PachinkoReward RequireCoinReward() => CurrentPachinkoCoinRewardItem ??= GenerateRandomCoinReward() ?? RandomCoins[0];

    public PachinkoReward? PrizeAt(float draw)
    {
        float sum = 0;
        foreach (var (prize, weight) in RandomCoins.Zip(RandomCoinsWeights))
        {
            sum += weight;
            if (draw < sum)
                return prize;
        }

        return null;
    }

    public override void Check()
    {
        base.Check();
        var amounts = RandomCoins
            .Where(prize => prize is { rewardType: PachinkoReward.PachinkoRewardType.CURRENCY, currencyAmount: > 0 })
            .Select(prize => prize.currencyAmount);
        ContentException.Require(
            RandomCoins.Length > 0
                && amounts.Distinct().Count() == RandomCoins.Length, "randomCoins", "needs CURRENCY prizes of distinct amounts above 0");
        ContentException.Require(RandomCoinsWeights.Length == RandomCoins.Length, "randomCoinsWeights", "needs one weight for each prize");
    }
}

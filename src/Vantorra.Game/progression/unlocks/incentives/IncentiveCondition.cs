/*
 * Answers two separate questions for the incentive manager: which kind is drawn, by weight, and
 * whether this request may show one. The manager draws the kind first and then asks for
 * permission, so a pass spent on a kind other than the roulette still resets the count. Once the
 * roulette is marked as seen, it leaves the draw.
 */
using static System.FormattableString;

namespace Vantorra.Game.Progression;

/// <summary>Which incentive is offered, and how often. What it counts lasts for one run.</summary>
public sealed class IncentiveCondition : ICheckedContent
{
    bool rouletteAlreadySeen;

    public float stagesBeforeShowingIncentivePopup { get; init; } = 6;

    public required IncentiveWeight[] incentiveWeights { get; init; }

    /// <summary>The chance by the number of requests refused since the last incentive; past its end, certainty.</summary>
    public float[] increasingProbabilities { get; init; } = [0.1f, 0.5f, 1];

    public int countSinceLastIncentive { get; private set; }

    public static IncentiveCondition Load() => Content.Load<IncentiveCondition>("unlocks/incentives.json");

    public static bool NotEnoughCoinsForRoulette() => !Currencies.SkinCoins.HasEnough(GameManager.Instance.rouletteManager.GetPrice());

    public void MarkRouletteSeen() => rouletteAlreadySeen = true;

    /// <summary>Counts as a request: each refusal makes the next one likelier to pass.</summary>
    public bool ShouldDisplayIncentiveNow()
    {
        // Below the required level the request is refused without being counted, so the chance
        // does not build up early.
        if (stagesBeforeShowingIncentivePopup > GameManager.Instance.modeManager.GetGameMode(GameModeType.Normal)!.GetCurrentLevel())
            return false;

        float roll = Rng.Value;
        // Also guards the array: with the three default chances, a count of 3 would index past the
        // end.
        bool isOverdue = countSinceLastIncentive >= increasingProbabilities.Length;
        float chance = isOverdue ? 1 : increasingProbabilities[countSinceLastIncentive];
        Log.Info(Invariant(
            $"Requests since last incentive {countSinceLastIncentive} and random prob {roll} which needs to be less that {chance} to display an incentive."));
        bool passes = isOverdue || roll < chance;
        // With the defaults, a first request passes on a roll below 0.1; if refused, the next
        // needs one below 0.5.
        countSinceLastIncentive = passes ? 0 : countSinceLastIncentive + 1;
        return passes;
    }

    /// <summary>Null when no weight is left to draw.</summary>
    public Incentive? GetRandomIncentive()
    {
        var entries = EnumerateIncentiveWeightsToUse().ToList();
        float total = entries.Aggregate(0f, (sum, entry) => sum + entry.Weight);
        // Weights cannot be negative, so a zero sum means that no entry is left or that each
        // weighs nothing.
        if (total == 0)
        {
            Log.Error("No incentives types available. Add incentive weights to the incentive weight list in the editor or call this function with fewer exclusions.");
            return null;
        }

        // Weights of 3 and 1 make a total of 4: a roll of 2 falls to the first entry, and 3.5
        // passes it and falls to the second.
        float roll = Rng.Range(0, total);
        float reached = 0;
        foreach (var (kind, weight) in entries)
        {
            reached += weight;
            if (roll > reached)
                continue;
            Log.Info(Invariant(
                $"Giving incentive! The random weight is {roll} returning the incentive {kind} which had a weight of {weight} out of a total of {total}."));
            return kind;
        }

        return Incentive.None;
    }

    /// <summary>
    /// Leaving the roulette out also takes its weight from the total, which raises the shares of
    /// the other kinds.
    /// </summary>
    public IEnumerable<IncentiveWeight> EnumerateIncentiveWeightsToUse() =>
        incentiveWeights.Where(entry => entry.Incentive != Incentive.Roulette || !(rouletteAlreadySeen || NotEnoughCoinsForRoulette()));

    public void Check()
    {
        ContentException.Require(incentiveWeights.All(entry => entry.Weight >= 0), nameof(incentiveWeights), "cannot be negative");
        ContentException.Require(
            increasingProbabilities.All(chance => chance is >= 0 and <= 1),
            nameof(increasingProbabilities),
            "must be from 0 to 1");
    }
}

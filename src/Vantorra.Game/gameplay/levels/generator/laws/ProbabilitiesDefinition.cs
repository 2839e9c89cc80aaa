namespace Vantorra.Game.Gameplay;

/// <summary>The weights of the difficulties for scores below <see cref="MaxValue"/>.</summary>
public sealed class ProbabilitiesDefinition
{
    public float MaxValue;
    public List<ProbabiltyDefinition> Probabilities = [];

    /// <summary>The draw includes the total, so the first entry has one more chance than its weight.</summary>
    public int GetRandomDifficulty()
    {
        int rest = Rng.Range(0, Probabilities.Sum(entry => entry.Weight) + 1);
        foreach (var entry in Probabilities)
        {
            rest -= entry.Weight;
            if (rest <= 0)
                return entry.Difficulty;
        }

        return 0;
    }
}

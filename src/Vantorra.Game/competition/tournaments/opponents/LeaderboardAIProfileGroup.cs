/*
 * Picks a profile for each opponent: the mandatory ones by index, then random draws from a list
 * that repeats each profile by its weight. That list is built at the first draw, so later changes
 * to the profiles or weights need another Init.
 */
namespace Vantorra.Game.Competition;

/// <summary>The profiles among which one tournament's opponents are drawn.</summary>
public sealed class LeaderboardAIProfileGroup
{
    public List<LeaderboardAIProfile> profiles = [];
    public List<int> weights = [];

    /// <summary>Given, in order, to a board's first opponents.</summary>
    public List<LeaderboardAIProfile> mandatoryProfiles = [];

    /// <summary>
    /// Weights of 3 and 1 give four elements, so the first profile has three chances in four.
    /// </summary>
    readonly List<LeaderboardAIProfile> weightedList = [];

    public void Init()
    {
        // Keeps a repeated Init from adding the profiles twice.
        weightedList.Clear();
        if (profiles.Count != weights.Count)
        {
            Log.Error("Profiles and weights counts are different !");
            return;
        }

        foreach (var (profile, weight) in profiles.Zip(weights))
            weightedList.AddRange(Enumerable.Repeat(profile, Math.Max(0, weight)));
    }

    /// <summary>
    /// Without profiles there is nothing to expand, which counts as initialized.
    /// </summary>
    public bool IsInitialized() => profiles.Count == 0 || weightedList.Count > 0;

    public LeaderboardAIProfile? GetRandomProfile(int alreadyGeneratedProfilesCount)
    {
        // This comes first, so mandatory profiles alone are not enough to get one.
        if (profiles.Count == 0)
            return null;
        if (!IsInitialized())
            Init();
        // With two mandatory profiles, indexes 0 and 1 take those, and from 2 on the weights
        // decide.
        return mandatoryProfiles.ElementAtOrDefault(alreadyGeneratedProfilesCount) ?? weightedList.Random();
    }
}

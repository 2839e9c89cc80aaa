/*
 * Holds the curves, the profiles and, for each tournament, a field that refers to profiles by
 * name. Check verifies these references and the numbers, and BuildLinks relies on that when it
 * resolves the names into profile groups for the leaderboards.
 */
namespace Vantorra.Game.Competition;

/// <summary>How the simulated opponents play, as content defines it.</summary>
public sealed class OpponentSettings : ICheckedContent
{
    /// <summary>By address: from a draw between 0 and 1 to a session's start, in seconds after midnight.</summary>
    public required Dictionary<string, BalancingCurve> Curves { get; init; }

    public required List<LeaderboardAIProfile> Profiles { get; init; }

    /// <summary>By the name of the tournament.</summary>
    public required Dictionary<string, Field> Fields { get; init; }

    public static OpponentSettings Load() => Content.Load<OpponentSettings>("tournaments/opponents.json");

    /// <summary>
    /// The first match wins, and letter case is ignored. Null when no profile has the name.
    /// </summary>
    public LeaderboardAIProfile? FindProfile(string name) =>
        Profiles.Find(profile => profile.Name.Equals(name, StringComparison.InvariantCultureIgnoreCase));

    /// <summary>
    /// A leaderboard without a field gets no link. Unlike profile names, tournament names are
    /// looked up as the dictionary compares them.
    /// </summary>
    public List<LeaderboardAIProfileLink> BuildLinks(IEnumerable<LeaderboardData> leaderboards) =>
    [
        .. leaderboards
            .Where(leaderboard => Fields.ContainsKey(leaderboard.Name))
            .Select(leaderboard => new LeaderboardAIProfileLink(BuildGroup(Fields[leaderboard.Name]), leaderboard)),
    ];

    public void Check()
    {
        foreach (var profile in Profiles)
        {
            // Without its curve a profile is unusable, and opponents drawn from it would never
            // score.
            ContentException.Require(
                Curves.ContainsKey(profile.CurveAddress),
                profile.Name,
                $"there is no curve \"{profile.CurveAddress}\"");
            // The same test guards the generation, where a failure is only logged. Here it is
            // reported against the profile's name.
            ContentException.Require(
                profile.HasUsableValues(),
                profile.Name,
                "has a range, value or weight from which no schedule can be drawn");
        }

        foreach (var (tournament, field) in Fields)
        {
            // BuildGroup takes the result of FindProfile as not null, which rests on this check.
            foreach (string name in field.Mandatory.Concat(field.Weights.Keys))
                ContentException.Require(FindProfile(name) != null, tournament, $"there is no profile \"{name}\"");
            // A group repeats each profile by its weight, so without a weight above 0 there would
            // be nothing to draw from.
            ContentException.Require(
                field.Weights.Count > 0 && field.Weights.Values.All(weight => weight > 0),
                tournament,
                "needs weights above 0");
        }
    }

    /// <summary>
    /// Keys and values of a dictionary enumerate in the same order, so each weight lines up with
    /// its profile. The groups share the instances in Profiles, so overriding one profile affects
    /// each group that uses it.
    /// </summary>
    LeaderboardAIProfileGroup BuildGroup(Field field) => new()
    {
        profiles = [.. field.Weights.Keys.Select(name => FindProfile(name)!)],
        weights = [.. field.Weights.Values],
        mandatoryProfiles = [.. field.Mandatory.Select(name => FindProfile(name)!)],
    };

    /// <summary>The profiles of a board's first opponents, and the weights by which the others' are drawn.</summary>
    public sealed class Field
    {
        /// <summary>
        /// Order matters, and a name given twice goes to two opponents. When empty, all opponents
        /// are drawn by weight.
        /// </summary>
        public string[] Mandatory { get; init; } = [];

        /// <summary>
        /// Only the proportions matter: 2 and 1 give the same chances as 20 and 10, with a shorter
        /// list to draw from.
        /// </summary>
        public required Dictionary<string, int> Weights { get; init; }
    }
}

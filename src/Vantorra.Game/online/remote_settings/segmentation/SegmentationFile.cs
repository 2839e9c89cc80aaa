/*
 * Holds the server's baselines and A/B tests and settles which of them a player gets. Parse builds
 * it from JSON and, through HasGaps, turns down lists with null entries, so the pickers can walk a
 * parsed list without checking each entry; a list may still be missing altogether. PickBaseline
 * and PickAbGroup try the ids in ForcedConfig first and then go by the player's Segment. Problems
 * are logged or added as codes to the caller's issues list. Draw also updates the player's
 * AbGroupPickHistory, and IsAbStillValid checks an earlier pick against the file.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantorra.Game.Online;

/// <summary>The server's list of baselines and A/B tests, and the rules by which a player gets one of them.</summary>
public sealed class SegmentationFile
{
    /// <summary>
    /// The range of a draw, so an affectedPopulationRate of 30 takes 30 of the 100 lots.
    /// </summary>
    const int WholePopulation = 100;

    /// <summary>
    /// Null and empty differ: null is reported as a missing setup, while an empty list just matches
    /// nobody.
    /// </summary>
    public Baseline[]? baselines;
    public AbTest[]? abTests;

    /// <summary>Null when the text is no such file.</summary>
    public static SegmentationFile? Parse(string? text) => RemoteJson.Read<SegmentationFile>(text) is { HasGaps: false } file ? file : null;

    /// <summary>
    /// A missing list is no gap, but a single null entry, or a null group inside a test, rejects
    /// the whole file.
    /// </summary>
    bool HasGaps =>
        baselines?.Any(baseline => baseline == null) == true
        || abTests?.Any(test => test == null || test.groups.Any(group => group == null)) == true;

    public bool TryGetBaseline(string? baselineId, [NotNullWhen(true)] out Baseline? baseline)
    {
        if (baselines == null)
            LogError("Cannot find this baseline because this game has no Baselines.");
        baseline = baselines?.FirstOrDefault(candidate => candidate.baselineId == baselineId);
        return baseline != null;
    }

    public bool TryGetAbGroup(
        string? abTestId,
        string? abGroupId,
        bool ignoreStatus,
        [NotNullWhen(true)] out AbTest? abTest,
        [NotNullWhen(true)] out AbGroup? abGroup)
    {
        (abTest, abGroup) = (null, null);
        if (abTests == null)
        {
            LogError("Cannot find Ab Group because this game has no Ab Tests.");
            return false;
        }

        // The search goes on past a test that has the id but lacks the group, so on false abTest
        // can still hold the last test tried.
        foreach (var test in abTests.Where(test => test.abTestId == abTestId && (ignoreStatus || test.IsLive)))
        {
            abTest = test;
            abGroup = test.groups.FirstOrDefault(group => group.groupId == abGroupId);
            if (abGroup != null)
                return true;
        }

        return false;
    }

    /// <summary>The forced baseline, or else the matching one of the highest priority; among equals, the last.</summary>
    public Baseline? PickBaseline(Segment segment, List<string> issues)
    {
        if (ForcedConfig.IsBaselineForced)
        {
            issues.Add("FORCING_BASELINE");
            if (baselines == null)
            {
                LogError("Cannot find Forced Baseline because this game has no Baselines.");
                issues.Add("FORCED_BASELINE_NOT_FOUND_NULL_BASELINES");
                return null;
            }

            if (TryGetBaseline(ForcedConfig.BaselineId, out var forced))
                return forced;
            // With a list present, an unknown forced id is only reported, and the normal choice
            // below still runs.
            issues.Add("FORCED_BASELINE_NOT_FOUND");
        }

        if (baselines == null)
        {
            LogError("This game has no baseline setup. That's not normal.");
            issues.Add("BASELINE_NOT_FOUND_NULL_BASELINES");
            return null;
        }

        // OrderBy is stable, so priorities 1, 5, 5 keep their file order and LastOrDefault takes
        // the third.
        return baselines.Where(baseline => baseline.segmentFilter.Matches(segment)).OrderBy(baseline => baseline.priority).LastOrDefault();
    }

    /// <summary>The forced group, or else a draw among the tests that the player has not met yet.</summary>
    public AbGroupPick? PickAbGroup(AbGroupPickHistory history, Segment segment, List<string> issues)
    {
        if (ForcedConfig.IsGroupForced)
        {
            issues.Add("FORCING_AB_TEST");
            if (abTests == null)
            {
                LogError("Cannot find Forced Ab Group because this game has no Ab Tests.");
                issues.Add("FORCED_AB_TEST_NOT_FOUND_NULL_AB_TESTS");
                return null;
            }

            // A forced group may come from a test that is not live, and it leaves the history
            // untouched.
            if (TryGetAbGroup(ForcedConfig.AbTestId, ForcedConfig.AbGroupId, ignoreStatus: true, out var test, out var group))
                return new AbGroupPick { abTestId = test.abTestId, abGroupId = group.groupId };
            issues.Add("FORCED_AB_TEST_NOT_FOUND");
        }

        return abTests == null ? null : Draw(abTests, history, segment);
    }

    public bool IsAbStillValid(AbGroupPick? pick, Segment segment, List<string> issues)
    {
        if (pick == null || abTests == null)
            return false;
        // Only the filter is asked, not IsLive, so a test that has stopped being live keeps the
        // players it has.
        if (abTests.LastOrDefault(candidate => candidate.abTestId == pick.abTestId) is { } test)
            return test.segmentFilter.Matches(segment);

        issues.Add("PICKED_AB_TEST_NOT_FOUND");
        return false;
    }

    // The tests share one range in file order, so a player joins one at most and stays out of the others for good.
    static AbGroupPick? Draw(AbTest[] tests, AbGroupPickHistory history, Segment segment)
    {
        long lot = Rng.Range(0, WholePopulation);
        AbGroupPick? pick = null;
        foreach (var test in tests)
        {
            // Skipped ahead of the subtraction, so closed or already met tests use up no part of
            // the range.
            if (!test.IsOpenTo(segment) || history.Contains(test.abTestId))
                continue;

            // With rates 30 and 20, a lot of 10 drops to -20 and joins the first test; 40 goes to
            // 10, then -10, and joins the second; 70 ends at 20 and joins neither.
            lot -= test.affectedPopulationRate;
            // Tests that miss the player, or that follow the pick, are recorded without a group,
            // which bars them from later draws.
            if (pick != null || lot >= 0)
                history.Add(new AbGroupPick { abTestId = test.abTestId });
            else if (test.DrawGroup() is { } group)
                history.Add(pick = new AbGroupPick { abTestId = test.abTestId, abGroupId = group.groupId });
        }

        AbGroupPickHistory.Set(history);
        return pick;
    }

    static void LogError(string message) => QuorLog.Error(RemoteSettingsService.LOG_EMITTER_ID_CONST, message);
}

/*
 * Turns the segmentation file and the player's segment into one PickedConfig. An A/B group is
 * tried first, and a null from that step leads on to the baselines. Each step copies the address
 * and module list of its choice and derives the key for the local cache. Failures are noted in the
 * caller's issue list.
 */
namespace Vantorra.Game.Online;

/// <summary>Chooses one configuration: a forced one, the remembered A/B group, a newly drawn group or the best baseline.</summary>
public static class ConfigPicker
{
    const string CachePrefix = RemoteSettingsController.PICKED_SETTINGS_DATA_CACHE_PREFIX;

    /// <summary>The choice still lacks its entity tag. Null when nothing in the file is for this player.</summary>
    public static PickedConfig? Choose(SegmentationFile file, Segment segment, List<string> issues) =>
        ChooseGroup(file, segment, issues) ?? ChooseBaseline(file, segment, issues);

    static PickedConfig? ChooseGroup(SegmentationFile file, Segment segment, List<string> issues)
    {
        // Without this exit a remembered or newly drawn group would win over the forced baseline.
        if (ForcedConfig.IsBaselineForced)
            return null;

        var history = AbGroupPickHistory.Get();
        // A forced group sets the remembered one aside for this choice.
        var pick = ForcedConfig.IsGroupForced ? null : history.GetPickedAbGroup();
        // A pick that no longer holds is replaced by the answer of PickAbGroup, which may be null
        // and then leaves the choice to the baselines.
        if (!file.IsAbStillValid(pick, segment, issues))
            pick = file.PickAbGroup(history, segment, issues);
        if (pick == null)
            return null;

        // Only a forced group may be used whatever the status of its test. A pick missing from the
        // file is removed from the history, so that it is not remembered at the next choice.
        if (!file.TryGetAbGroup(pick.abTestId, pick.abGroupId, ignoreStatus: ForcedConfig.IsGroupForced, out _, out var group))
        {
            issues.Add("AB_GROUP_NOT_FOUND");
            AbGroupPickHistory.CleanByRemoving(pick);
            return null;
        }

        return new PickedConfig
        {
            configType = CONFIG_TYPE.AB_TEST,
            abTestId = pick.abTestId,
            abGroupId = pick.abGroupId,

            // Stored saves join the two ids without a separator.
            localCacheKey = CachePrefix + pick.abTestId + pick.abGroupId,
            remoteUrl = group.url,
            moduleConfigTuples = group.configs,
        };
    }

    static PickedConfig? ChooseBaseline(SegmentationFile file, Segment segment, List<string> issues)
    {
        if (file.PickBaseline(segment, issues) is not { } baseline)
        {
            QuorLog.Error(
                RemoteSettingsService.LOG_EMITTER_ID_CONST,
                "[GetRemoteOrCachedData] Could not match with any baseline. That's not normal. Will fallback on the default data.");
            issues.Add("NO_MATCHING_BASELINE");
            return null;
        }

        // Baseline "b7" gets the cache prefix plus "baseline_b7", whereas test "t1" with group
        // "g2" gets the prefix plus "t1g2".
        return new PickedConfig
        {
            configType = CONFIG_TYPE.BASELINE,
            baselineId = baseline.baselineId,
            localCacheKey = $"{CachePrefix}baseline_{baseline.baselineId}",
            remoteUrl = baseline.url,
            moduleConfigTuples = baseline.configs,
        };
    }
}

/*
 * Reports the start and the end of a level, with what is known of the mode, the skin and the run.
 * SendStart resumes the level heartbeat and counts a try; SendEnd stops the heartbeat, reports the
 * tries and sets them back to zero. SendEnd builds one dictionary with DescribeLevel and lets the
 * Add helpers write into it, where a later helper may overwrite a key of an earlier one. The mode
 * is read from GameManager during the call, so both must run while the played mode is still the
 * current one.
 */
namespace Vantorra.Game.Analytics;

public sealed partial class AnalyticsManager
{
    const int FullCompletion = 100;

    /// <summary>The tries at the current mode's level.</summary>
    public LevelAttemptsPersistentValue levelAttemptsPersistentValue = new();

    static ShopItem? SelectedSkin => GameManager.Instance.shopController.GetSelectedItem(ShopCategory.SKINS);

    /// <summary>For a level's first spawn, not for respawns.</summary>
    public void SendStart()
    {
        // The stored seconds outlast Stop, so the count goes on from where it was. At 2400 or more
        // no beat is left to send, and the heartbeat stays off.
        if (levelHeartbeat.StoredSeconds < Heartbeat.LastBeatSeconds)
            levelHeartbeat.Start();
        var type = CurrentModeType;
        // Races keep no count of tries, and SendEnd leaves the count alone for them too.
        if (type != GameModeType.Race)
            levelAttemptsPersistentValue.Add(1);

        int level = CurrentMode.GetCurrentLevel();
        ArcadeGameEvents.StartGame(ModeSuffix(type), level, SelectedSkin?.Id.ToLowerInvariant(), new()
        {
            ["level_id"] = level,
            ["mode"] = type,
            ["custom_mode"] = type,
        });
    }

    /// <summary>Every end counts as a cleared level, a skip and a lost race too.</summary>
    /// <param name="pos">The rank in a race, or the bucket in pachinko.</param>
    public void SendEnd(bool withSkip = false, int pos = -1, int pachinkoCollectedCoins = 0, PachinkoReward? pachinkoReward = null)
    {
        levelHeartbeat.Stop();
        var parameters = DescribeLevel();
        bool isRace = CurrentModeType == GameModeType.Race;
        if (!isRace)
        {
            // Read before the reset: from a count of 0, two starts without an end and a third that
            // ends give 3, and the next level begins at 0 again.
            parameters["nb_attempts"] = levelAttemptsPersistentValue.GetValue();
            levelAttemptsPersistentValue.Set(0);
        }

        if (CurrentModeType == GameModeType.Pachinko)
            AddPachinkoRun(parameters, pos, pachinkoCollectedCoins, pachinkoReward);

        // The default of -1 leaves a race unranked: it gets no rank or leaderboard data, scores 1
        // and reports no failure. Rank 1 scores the trophy balance; rank 3 does so too, but also
        // passes FAIL as reportedStatus beside the COMPLETE status.
        bool isRanked = isRace && pos > 0;
        if (isRanked)
            AddRace(parameters, pos);
        AddSelectedSkin(parameters);

        ArcadeGameEvents.EndGame(
            COMPLETION_STATUS.COMPLETE,
            score: isRanked ? Currencies.Trophies.GetValue() : 1,
            deathItem: withSkip ? "vip" : "Yourself",
            FullCompletion,
            parameters,
            reportedStatus: isRanked && pos > 1 ? COMPLETION_STATUS.FAIL : null);
    }

    static string ModeSuffix(GameModeType type) => type == GameModeType.Normal ? "stage" : type.ToString().ToLowerInvariant();

    static Dictionary<string, object?> DescribeLevel()
    {
        var mode = CurrentMode;
        var parameters = new Dictionary<string, object?>
        {
            ["level"] = mode.GetCurrentLevel(),
            ["level_id"] = mode.PatternSpawner.CurrentlySpawnedLevel,
            ["mode"] = CurrentModeType,
            ["custom_level"] = mode.GetCurrentLevel(),
            ["custom_mode"] = CurrentModeType,
        };
        // The count is left out in seasonal modes, without a player, or when it is negative.
        if (!mode.Seasonal && PlayerController.player is { deathCount: >= 0 } player)
            parameters["death_count"] = player.deathCount;
        return parameters;
    }

    static void AddPachinkoRun(Dictionary<string, object?> parameters, int bucket, int collectedCoins, PachinkoReward? reward)
    {
        parameters["total_pachinko_collected_coins"] = collectedCoins;
        parameters["bucket"] = bucket;
        // Replaces the spawner's level that DescribeLevel stored under the same key.
        parameters["level_id"] = CurrentMode.GetCurrentLevel();
        var pachinko = GameManager.Instance.pachinkoManager;
        parameters["pachinko_level_id"] = BoardName((PachinkoLevelType)pachinko.PachinkoLevelId);
        if (reward != null)
        {
            parameters["pachinko_reward_won"] = reward.rewardType;
            if (reward.rewardType == PachinkoReward.PachinkoRewardType.CURRENCY)
                parameters["pachinko_reward_coins"] = reward.currencyAmount;
            if (reward.rewardType == PachinkoReward.PachinkoRewardType.XP)
                parameters["pachinko_reward_xp"] = reward.currencyAmount;
            if (reward.rewardType == PachinkoReward.PachinkoRewardType.SKIN)
                parameters["pachinko_reward_skin"] = pachinko.GetCurrentMiddlePachinkoReward();
        }

        parameters["pachinko_middle_winnable_reward"] = pachinko.GetCurrentMiddlePachinkoReward();
        parameters["nb_pachinko_attempts_before_winning"] = pachinko.PachinkoAttemptsPersistentValue.GetValue();
    }

    /// <summary>
    /// The id is cast to the enum unchecked, so a number without a board reaches the last case
    /// instead of throwing.
    /// </summary>
    static string BoardName(PachinkoLevelType board) => board switch
    {
        PachinkoLevelType.FullPegs => "full_pegs",
        PachinkoLevelType.Hexagon => "hexagon",
        PachinkoLevelType.BigCircle => "big_circle",
        PachinkoLevelType.PegsAndCups => "pegs_and_cups",
        PachinkoLevelType.ConcentricPegCircles => "concentric_peg_circles",
        PachinkoLevelType.PegsAndSlopes => "pegs_and_slopes",
        PachinkoLevelType.Cups => "cups",
        _ => "",
    };

    static void AddRace(Dictionary<string, object?> parameters, int rank)
    {
        parameters["rank"] = rank;
        foreach (var (name, value) in GameManager.Instance.leaderboardManager.DescribeForRace())
            parameters[name] = value;
    }

    static void AddSelectedSkin(Dictionary<string, object?> parameters)
    {
        if (SelectedSkin is not { } skin)
            return;

        parameters["skin_id"] = skin.Id;
        // Puts the collection's id under CollectionNameKey, which the display name then replaces,
        // so this call has to come first.
        WithCollection(skin.Collection, parameters);

        // Only this event names the collection as the player sees it.
        parameters[CollectionNameKey] = skin.Collection?.DisplayName;
    }
}

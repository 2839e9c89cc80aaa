/*
 * Tracks the level being played and sends its start and end events through AnalyticsCenter. Init
 * must come first: it loads the stored counters and registers SetContext, which adds the current
 * mode and level to events. StartGame records mode, level and start time and raises the attempt or
 * retry counter; EndGame uses these to report the duration, update the best level and save. All of
 * this lives in one state object, and without it the calls log an error and send nothing.
 */
namespace Vantorra.Game.Analytics;

/// <summary>Reports each level's start and end with its attempts and retries, and names the last started level in every event.</summary>
public static class ArcadeGameEvents
{
    public const string LOG_EMITTER_ID = "ArcadeGameEvents";
    public const string GAME_STARTED = "start game";
    public const string GAME_ENDED = "end game";
    public const string GAME_ATTEMPT = "game attempt";
    public const string GAME_RETRY = "game retry";
    public const string GAME_REACHED = "game reached";
    public const string LEVEL = "level";
    public const string MODE = "mode";
    public const string CACHE_KEY = "HC_GAME_EVENTS_CACHEKEY";

    const string None = "NONE";
    const int NoLevel = -1;
    const int FullCompletion = 100;

    static readonly AppLocal<State?> state = new();

    public static string? lastModeNameStarted => state.Value?.Mode;

    public static int lastLevelStarted => state.Value?.Level ?? NoLevel;

    public static void Init(DataCacheLocal dataCacheLocal, SessionUtilities sessionUtilities)
    {
        // A repeated call keeps the running state and does not register the context setter a
        // second time.
        if (state.Value != null)
            return;

        state.Value = new State(dataCacheLocal, sessionUtilities, LevelCounters.Parse(dataCacheLocal.GetString(CACHE_KEY)));
        AnalyticsCenter.AddEventContextSetter(SetContext);
    }

    /// <summary>
    /// Does not save: counts changed since the last Save are lost.
    /// </summary>
    public static void Reset() => state.Value = null;

    public static void Save() => state.Value?.DataCache.SetString(CACHE_KEY, state.Value.Counters.ToJson());

    /// <summary>Replaces the event's own mode and level.</summary>
    public static void SetContext(Dictionary<string, object?> eventContext)
    {
        // Before the first StartGame the mode is null and the level is -1, so events keep whatever
        // they carry themselves.
        if (lastModeNameStarted != null)
            eventContext[MODE] = lastModeNameStarted;
        if (lastLevelStarted >= 0)
            eventContext[LEVEL] = lastLevelStarted;
    }

    public static void StartGame(string modeName, int level, Dictionary<string, object?>? customParameters = null) =>
        StartGame(modeName, level, null, customParameters);

    public static void StartGame(string modeName, int level, string? skinName, Dictionary<string, object?>? customParameters = null)
    {
        if (RequireState(nameof(StartGame), modeName, level) is not { } game)
            return;

        game.StartedAt = game.Session.GetTotalPlayTime();
        game.Mode = modeName;
        game.Level = level;

        var counters = game.Counters;
        // Retries are counted per level, attempts per mode: mode "classic" with level 12 gives the
        // key "classic12". The invariant format keeps stored keys the same under every culture.
        string retryKey = FormattableString.Invariant($"{modeName}{level}");
        // Creates the missing entries without touching stored ones. The indexers below and in
        // CountEnd would throw on a mode that has none.
        counters.NumberOfAttempt.TryAdd(modeName, 0);
        counters.NumberOfRetry.TryAdd(retryKey, 0);
        counters.LastStageCleared.TryAdd(modeName, NoLevel);
        // With level 5 as the best cleared, level 6 counts as an attempt, while level 5 or 3
        // counts as a retry.
        if (counters.LastStageCleared[modeName] < level)
            counters.NumberOfAttempt[modeName]++;
        else
            counters.NumberOfRetry[retryKey]++;

        // Sent after counting, so the first attempt is reported as 1. The new counts are not
        // stored until EndGame or Save is called.
        Send(GAME_STARTED, customParameters, new()
        {
            ["skin name"] = skinName ?? None,
            ["attempt"] = counters.NumberOfAttempt[modeName],
            ["retry"] = counters.NumberOfRetry[retryKey],
        });
    }

    public static void EndGameSuccess(float score = -1, Dictionary<string, object?>? customParameters = null) =>
        EndGame(COMPLETION_STATUS.COMPLETE, score, null, FullCompletion, customParameters);

    public static void EndGameFailed(string? deathItem, int completionRate, Dictionary<string, object?>? customParameters = null) =>
        EndGame(COMPLETION_STATUS.FAIL, -1, deathItem, completionRate, customParameters);

    /// <param name="reportedStatus">
    /// Sent in place of <paramref name="status"/>, which still decides whether the level counts as cleared.
    /// </param>
    public static void EndGame(
        COMPLETION_STATUS status,
        float score,
        string? deathItem,
        int completionRate = 1,
        Dictionary<string, object?>? customParameters = null,
        COMPLETION_STATUS? reportedStatus = null)
    {
        if (RequireState(nameof(EndGame), lastModeNameStarted, lastLevelStarted) is not { } game)
            return;

        // The time is the play time since StartGame: a level started at 120 seconds and ended at
        // 165 reports 45.
        Send(GAME_ENDED, customParameters, new()
        {
            ["score"] = score,
            ["status"] = (reportedStatus ?? status).ToString(),
            ["death_item"] = deathItem ?? None,
            ["completion"] = completionRate,
            ["time"] = (float)(game.Session.GetTotalPlayTime() - game.StartedAt),
        });
        // Without a started level the end event has still been sent, but there is no mode to count
        // it under.
        if (game.Mode == null)
            return;

        // Mode and Level stay set afterwards, so later events go on naming this level until the
        // next StartGame.
        CountEnd(game.Counters, game.Mode, game.Level, status);
        Save();
    }

    /// <summary>
    /// Reports the end as a retry or an attempt and moves the best level forward. If level 5 is
    /// cleared and level 6 is completed on the third attempt, it sends the attempt event with 3,
    /// then the reached event, stores 6 as the best level, sets the attempts to 0 and sets the user
    /// property to 6. A failed attempt sends only the attempt event and keeps the count growing.
    /// </summary>
    static void CountEnd(LevelCounters counters, string mode, int level, COMPLETION_STATUS status)
    {
        // A level at or below the best one ends here whatever its status, so replaying it cannot
        // lower the best level or reset the attempts.
        if (counters.LastStageCleared[mode] >= level)
        {
            AnalyticsCenter.SendEventInternal(GAME_RETRY);
            return;
        }

        AnalyticsCenter.SendEventInternal(GAME_ATTEMPT, counters.NumberOfAttempt[mode]);
        if (status != COMPLETION_STATUS.COMPLETE)
            return;

        AnalyticsCenter.SendEventInternal(GAME_REACHED);
        counters.LastStageCleared[mode] = level;
        counters.NumberOfAttempt[mode] = 0;
        AnalyticsCenter.SetUserPropertyInternal(GAME_REACHED, level);
    }

    static void Send(string eventName, Dictionary<string, object?>? customParameters, Dictionary<string, object?> parameters)
    {
        // TryAdd lets the standard parameters win: a custom "score" cannot replace the real one.
        // The caller's dictionary is left unchanged.
        foreach (var (key, value) in customParameters ?? [])
            parameters.TryAdd(key, value);
        AnalyticsCenter.SendEventInternal(eventName, parameters: parameters);
    }

    /// <summary>
    /// Returns null after logging the error, and the callers then drop the event instead of
    /// throwing.
    /// </summary>
    static State? RequireState(string caller, string? mode, int level)
    {
        if (state.Value == null)
            QuorLog.Error(
                LOG_EMITTER_ID,
                $"Failed to send {caller} event for level '{level}' in mode '{mode}', AnalyticsCenter has not been initialized!");
        return state.Value;
    }

    /// <summary>
    /// Kept as one object so that Reset discards the counters, the session and the current level
    /// together.
    /// </summary>
    sealed record State(DataCacheLocal DataCache, SessionUtilities Session, LevelCounters Counters)
    {
        public string? Mode { get; set; }

        public int Level { get; set; } = NoLevel;

        /// <summary>In seconds of total play time.</summary>
        public int StartedAt { get; set; }
    }
}

/*
 * Turns game happenings into named events with parameters and passes them to the analytics hub
 * through Send, which does nothing when there is no hub. The first live component registers itself
 * in OnCreated and is reached through Instance. Two heartbeats measure play time: the launch one
 * starts once the loading time is reported, the level one runs between SendStart and SendEnd, and
 * OnFrame advances both. The mode and level in the events come from GameManager, so it must exist
 * for the methods that read them.
 */
namespace Vantorra.Game.Analytics;

/// <summary>The game's analytics vocabulary: one method for each thing that it reports.</summary>
[LogEmitter(LOG_EMITTER_ID)]
public sealed partial class AnalyticsManager : Component
{
    public const string LOG_EMITTER_ID = "AnalyticsManager";

    const int LoadingStepId = 10;

    static readonly AppLocal<AnalyticsManager?> instance = new();

    readonly Heartbeat levelHeartbeat;
    readonly Heartbeat launchHeartbeat;

    /// <summary>
    /// The callbacks look up the mode at each beat, not here, so a beat names the level that is
    /// current when it is sent. The level heartbeat reports the spawned level, the launch heartbeat
    /// the mode's current level.
    /// </summary>
    public AnalyticsManager()
    {
        levelHeartbeat = new Heartbeat(
            "heartBeatTimer",
            () => SendHeartbeat("heart_beat", CurrentMode.PatternSpawner.CurrentlySpawnedLevel));
        launchHeartbeat = new Heartbeat("launchHeartBeatTimer", () => SendHeartbeat("launch_heart_beat", CurrentMode.GetCurrentLevel()));
    }

    /// <summary>The game scene's manager; null where there is no such scene.</summary>
    public static AnalyticsManager? Instance => instance.Value.IsAlive() ? instance.Value : null;

    static GameMode CurrentMode => GameManager.Instance.modeManager.GetCurrentGameMode();

    static GameModeType CurrentModeType => GameManager.Instance.modeManager.CurrentGameModeType;

    /// <summary>
    /// Stops only the level heartbeat; its seconds stay stored, and SendStart picks them up again.
    /// </summary>
    public void StopHeartBeatTimer() => levelHeartbeat.Stop();

    /// <param name="time">Seconds since the app started.</param>
    public void SendLoadingSceneTimeEvent(int time)
    {
        Send("loading_scene_time", new() { ["time"] = time, ["step_id"] = LoadingStepId });
        Log.Info($"[AnalyticsManager.SendLoadingSceneTimeEvent] time: {time}");
        // A repeated start changes nothing, and Advance ignores a count that is already past the
        // last beat.
        launchHeartbeat.Start();
    }

    public void SendReachability() => Send("REACHABILITY", new() { ["status"] = Device.Reachability });

    public void ShowRatePopup() => Send("RATE_POPUP");

    public void SendTempTournamentEndClaimEvent(bool isTimeTwo, int place) =>
        Send("tournament_end_claim", new() { ["button"] = isTimeTwo ? "rewarded" : "normal", ["place"] = place });

    /// <summary>
    /// An unknown location is sent as a text, because the hub would drop the key of a null.
    /// </summary>
    public void SendPlayRoulette(string? location) => Send("play_roulette", new() { ["location"] = location ?? "" });

    public void SendSeasonalEventSkinEquip(string seasonalEventId, string skinId) =>
        Send("seasonal_skin_direct_equip", new() { ["seasonal_event_id"] = seasonalEventId, ["skin_id"] = skinId });

    public void SendPachinkoCollectedCoins(int coins) =>
        Send("pachinko_collected_coins", new() { ["bumped_collected_coins"] = coins.ToStringInvariantCulture() });

    public void SendButtonClick(string buttonName, string buttonCategory) =>
        Send("button_click", new() { ["button_name"] = buttonName, ["button_category"] = buttonCategory });

    /// <param name="objectiveAmount">Left out when negative.</param>
    public void SendPointsReceived(
        int operationAmount,
        int balance,
        int objectiveAmount,
        string progressionType,
        string? mechanic,
        int rank)
    {
        bool isFromMode = mechanic == "mode" || UIFlowManager.Instance?.CurrentPage == UIPage.EndGamePage;
        // Without a trophy road both league values are null. The league_id is one higher than
        // GetLeagueId returns, so 0 is sent as 1.
        var road = GameManager.Instance?.trophyRoadManager;
        Send("points_received", new()
        {
            ["operation_amount"] = operationAmount,
            ["balance"] = balance,
            ["objective_amount"] = objectiveAmount >= 0 ? objectiveAmount : null,
            ["progression_type"] = progressionType,
            ["mechanic"] = mechanic,
            ["mode"] = isFromMode ? CurrentModeType : null,
            ["rank"] = rank,
            ["league_name"] = road?.GetRank(rank).Medal is { } medal ? medal.medalName.ToLowerInvariant() + "_league" : null,
            ["league_id"] = road?.GetLeagueId(rank) + 1,
        });
    }

    /// <summary>
    /// A manager that is still alive keeps its place when a second one is created; a dead one is
    /// replaced.
    /// </summary>
    protected override void OnCreated() => instance.Value = Instance ?? this;

    protected override void OnFrame()
    {
        // A stopped heartbeat ignores the call, so both can be advanced without a check.
        levelHeartbeat.Advance(Time.DeltaTime);
        launchHeartbeat.Advance(Time.DeltaTime);
    }

    /// <summary>The hub leaves out the parameters that are null.</summary>
    static void Send(string eventName, Dictionary<string, object?>? parameters = null, float value = 1) =>
        AnalyticsCenter.Service?.SendEvent(eventName, value, parameters);

    static void SendHeartbeat(string eventName, int level) => Send(eventName, new()
    {
        ["level_id"] = level,
        ["game_mode"] = CurrentModeType,
        ["progression_type"] = "experience",
        ["balance"] = GameManager.Instance?.xpManager.GetXP(),
    });
}

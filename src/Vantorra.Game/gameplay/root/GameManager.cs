/*
 * Publishes itself as Instance on creation, and the other classes reach the managers through its
 * fields. The first live one wins, and a later one removes itself. It also controls the time
 * scale, clears away a run when play ends, and frees unused assets. From its first frame, a
 * routine records a login date each time the day changes while the game is running.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The root of the game scene, through which every part of the game reaches the scene's managers.</summary>
public sealed class GameManager : Component
{
    public const string LOG_EMITTER_ID = "GameManager";
    public const int FrameRate = 60;

    public static readonly Vector2 DEFAULT_GRAVITY = Physics.DefaultGravity;

    static readonly AppLocal<GameManager?> instance = new();

    // Set by the game scene, in alphabetical order.
    public AdsManagerOld adsManagerOld = null!;
    public AnalyticsManager analyticsManager = null!;
    public BlackMarketManager blackMarketManager = null!;
    public BlackMarketUI blackMarketUI = null!;
    public CameraManager cameraManager = null!;
    public ColorChanger colorChanger = null!;
    public EventBusManager eventsManager = null!;
    public GameLocalNotificationManager gameLocalNotificationManager = null!;
    public GameModeManager gameModeManager = null!;
    public IncentiveManager incentiveManager = null!;
    public LeaderboardManager leaderboardManager = null!;
    public LevelsManager levelManager = null!;
    public MarketCoinsUI marketCoinsUI = null!;
    public MarketManager marketManager = null!;
    public ModeManager modeManager = null!;
    public NormalSkinUnlockPopupUIManager normalSkinUnlockPopupUIManager = null!;
    public PachinkoManager pachinkoManager = null!;
    public Patcher patcher = null!;
    public RemoteSettingsDataLoader remoteSettingsDataLoader = null!;
    public RewardCollectionCompletedPopup rewardCollectionCompletedPopup = null!;
    public RouletteManager rouletteManager = null!;
    public SeasonalEventsManager seasonalEventsManager = null!;
    public ShopController shopController = null!;
    public ShopControllerUI shopControllerUI = null!;
    public SkinUnlockCollectionManager skinUnlockCollectionManager = null!;
    public TimerManager timerManager = null!;
    public TrophyRoadManager trophyRoadManager = null!;
    public UIManager uiManager = null!;
    public UpdateManager updateManager = null!;
    public XPManager xpManager = null!;

    /// <summary>Whether the unlock that is being shown was started by an incentive.</summary>
    public bool fromIncentive;

    /// <summary>Missing until the game scene is loaded.</summary>
    public static GameManager Instance => instance.Value!;

    /// <summary>
    /// Comes from the services rather than the scene, and is looked up on first use.
    /// </summary>
    public ClockManager clockManager => field ??= Services.Require<ClockManager>();

    /// <summary>Before the managers that ask for <see cref="Instance"/> as they are created.</summary>
    public override int ExecutionOrder => -100;

    public void Pause() => Extensions.SetTimeScale(0);

    /// <summary>
    /// Sets full speed outright instead of restoring an earlier scale, so it may be called without
    /// a Pause before it.
    /// </summary>
    public void UnPause() => Extensions.SetTimeScale(1);

    public void GoHome() => UnloadInGameData();

    /// <summary>Ends play without leaving the game scene.</summary>
    public void UnloadInGameData()
    {
        // Play may end while paused, and the time scale would otherwise stay at 0 after the level
        // is gone.
        UnPause();
        PlayerController.DestroyPlayer();
        modeManager.UnloadLevel();
        CameraRig.Instance.MoveInstantly(Vector2.Zero);
        RaceGhostsManager.Instance.StopRace();
    }

    public void Free() => FreeMemory(null);

    /// <summary>Releases the assets that nothing refers to any more, and then acts.</summary>
    public void FreeMemory(Action? action)
    {
        var unloading = Content.UnloadUnusedAssets();
        // Unloading runs on its own, so its completion is checked by a wait on this component
        // before acting. With null the memory is just freed.
        this.Wait(() => unloading.IsCompleted, () => action?.Invoke());
    }

    protected override void OnCreated()
    {
        App.Current.TargetFrameRate = FrameRate;
        if (Instance.IsAlive())
        {
            // Leaves the first manager in place and returns before the camera and cheats are set
            // up a second time.
            DestroyComponent();
            return;
        }

        // Assigned before the setup below, so that code called from there can already use
        // Instance.
        instance.Value = this;
        cameraManager.SetupCamera();
        SetupCheats();
    }

    protected override void OnFirstFrame()
    {
        // Closing either kind of full-screen ad sets time running again.
        AdsManager.OnInterstitialClosed += (_, _) => UnPause();
        AdsManager.OnRewardedClosed += (_, _) => UnPause();
        StartRoutine(RecordLoginDates());
    }

    static void SetupCheats()
    {
        if (InGameEditor.IsAvailable)
            Scene.Add(new SceneObject("Cheats Manager")).Add<VACheats>().SetupCheats();
    }

    IEnumerator RecordLoginDates()
    {
        while (true)
        {
            // Worked out anew on every round, so that delays do not add up over several days; two
            // hours left give 7200 seconds.
            float seconds = (float)clockManager.GetRemainingTimeBeforeNextDay().TotalSeconds;
            Log.Info(FormattableString.Invariant($"waiting {seconds} seconds"));
            yield return Wait.Seconds(seconds);
            clockManager.SaveLoginDate();
        }
    }
}

namespace Vantorra.Game.Analytics;

/// <summary>Knows which session the player is in and how long they have played. A long stay away starts a new session.</summary>
public sealed class SessionUtilities : IService, IServiceWithDependencies
{
    public const string SESSION_NB_DATACACHE = "SessionNumberDataCache";
    public const string TOTAL_PLAYTIME_DATACACHE = "TotalPlaytimeDataCache";

    // Stored saves use this spelling.
    public const string DID_SESSION_CRASHED_KEY = "SessionUtils_DidSessionCrashed";

    const double SecondsAwayThatEndASession = 600;

    static readonly AppLocal<SessionDelegate.FocusChanged?> focusChanged = new();
    static readonly AppLocal<SessionDelegate.NewSessionStart?> newSessionStart = new();
    static readonly AppLocal<SessionDelegate.SessionRestart?> sessionRestart = new();

    double? focusLostAt;
    bool? hasFocus;
    double sessionSeconds;
    double lastTotal;
    double totalAtSessionStart;
    double playClockAtSessionStart;
    bool isInitialized;

    public static event SessionDelegate.FocusChanged OnFocusChanged
    {
        add => Handlers.Add(ref focusChanged.Value, value);
        remove => Handlers.Remove(ref focusChanged.Value, value);
    }

    /// <summary>Raised for every session, the first one too.</summary>
    public static event SessionDelegate.NewSessionStart OnNewSessionStart
    {
        add => Handlers.Add(ref newSessionStart.Value, value);
        remove => Handlers.Remove(ref newSessionStart.Value, value);
    }

    /// <summary>Raised for a session that starts within a run.</summary>
    public static event SessionDelegate.SessionRestart OnSessionRestart
    {
        add => Handlers.Add(ref sessionRestart.Value, value);
        remove => Handlers.Remove(ref sessionRestart.Value, value);
    }

    /// <summary>"True" from the start of a session within a run until the next loss of focus, otherwise "False".</summary>
    public static string DidSessionCrash
    {
        get => Preferences.GetString(DID_SESSION_CRASHED_KEY, bool.FalseString);
        set
        {
            Preferences.SetString(DID_SESSION_CRASHED_KEY, value);
            Preferences.Save();
        }
    }

    public int SessionNumber { get; private set; }

    public string SessionId { get; private set; } = "";

    public DateTime SessionStartDate { get; private set; }

    DataCacheLocal LocalCache => field ??= Services.Require<DataCacheLocal>();

    /// <summary>The stored total, for those who ask before the service has started.</summary>
    public static int GetCachedTotalPlayTime() => (int)Preferences.GetFloat(TOTAL_PLAYTIME_DATACACHE, 0);

    public Type[] GetDependencyClasses() => [typeof(QuorLogger), typeof(MainThreadExecutor), typeof(DataCacheLocal), typeof(GameTimer)];

    public ServiceStatus Init()
    {
        if (isInitialized)
            return ServiceStatus.SUCCESS;

        SessionDataCacheConverter.RetrieveValuesFromQuoralytics();
        GameTimer.OnFocusChanged += OnAppFocusChanged;
        ServicesManagerEvents.OnForceNewSession += OnServicesReset;
        SessionNumber = LocalCache.GetInt(SESSION_NB_DATACACHE, 0);
        totalAtSessionStart = lastTotal = Math.Max(0, LocalCache.GetFloat(TOTAL_PLAYTIME_DATACACHE, 0));
        UpdateSessionData();
        isInitialized = true;
        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
        // A reset arrives through ServicesManagerEvents.OnForceNewSession.
    }

    public int GetSessionPlayTime()
    {
        UpdatePlayTime();
        return (int)sessionSeconds;
    }

    /// <summary>Whole seconds since the install. The total is stored on the way.</summary>
    public int GetTotalPlayTime()
    {
        UpdatePlayTime();
        LocalCache.SetFloat(TOTAL_PLAYTIME_DATACACHE, (float)lastTotal);
        return (int)lastTotal;
    }

    void UpdatePlayTime()
    {
        // The play clock deducts an absence only once it is over, and a window runs on, or is closed, without the focus.
        if (hasFocus == false)
            return;

        sessionSeconds = GameTimer.GetTimeSinceReset() - playClockAtSessionStart;
        lastTotal = totalAtSessionStart + sessionSeconds;
    }

    void UpdateSessionData()
    {
        SessionNumber++;
        SessionStartDate = DateUtilities.GetTodayUtc();
        SessionId = Rng.NewGuid().ToString("N");
        LocalCache.SetInt(SESSION_NB_DATACACHE, SessionNumber);
        LocalCache.Save();
        newSessionStart.Value?.Invoke();
    }

    void OnAppFocusChanged(bool focusIsOn)
    {
        if (hasFocus == focusIsOn)
            return;

        UpdatePlayTime();
        hasFocus = focusIsOn;
        if (!focusIsOn)
        {
            focusLostAt = Time.RealTime;
            GetTotalPlayTime();
            DidSessionCrash = bool.FalseString;
        }
        else if (Time.RealTime - focusLostAt >= SecondsAwayThatEndASession)
        {
            ResetSessionData("background timeout");
            focusLostAt = null;
        }

        focusChanged.Value?.Invoke(focusIsOn);
    }

    void OnServicesReset() => ResetSessionData("reset services");

    void ResetPlayTime()
    {
        playClockAtSessionStart = GameTimer.GetTimeSinceReset();
        totalAtSessionStart = lastTotal;
        sessionSeconds = 0;
    }

    void ResetSessionData(string resetCause)
    {
        ResetPlayTime();
        UpdateSessionData();
        sessionRestart.Value?.Invoke(resetCause);
        DidSessionCrash = bool.TrueString;
    }
}

/*
 * Runs the clock as a service and watches for a device clock that was set back. Init and each
 * return of focus either check against the stored login date at once or start an online read,
 * which measures _timeOffset and then checks. A check always comes before the login date is saved,
 * since saving replaces the value it compares with. Once IsCheating is set, checks stop and the
 * login date stays frozen until the flag is cleared.
 */
namespace Vantorra.Game.Progression;

/// <summary>The game clock: the device's time, checked against an online clock and the last login.</summary>
public sealed partial class ClockManager : IServiceAsync
{
    public const string LAST_LOGIN_DATE_UTC_KEY = "lastLoginDateUTCTicks";

    const string SettingsName = "ClockManagerSettings";

    ClockManagerSettingsScriptable? _settings;
    TimeSpan _timeOffset;
    bool _isFakingDate;
    TimeSpan _cheatTimeOffset;

    public event Action<IServiceAsync, ServiceStatus>? OnInitialized;

    /// <summary>The running game's clock. It tells the time even while its online check is under way.</summary>
    public static ClockManager Service =>
        ServicesManager.Instance?.GetService<ClockManager>(skipInitializedCheck: true)
        ?? throw new InvalidOperationException("The game clock is not among the services.");

    /// <summary>Only feeds analytics and freezes the login date; play is never affected.</summary>
    public bool IsCheating { get; set; }

    public ClockManagerSettingsScriptable Settings => FindSettings() ?? throw new ContentException($"{SettingsName} is missing");

    static DataCache Cache => Services.Require<DataCache>();

    public ServiceStatus Init()
    {
        // Removing the handler first keeps a repeated Init from subscribing twice, which would run
        // each focus check twice.
        App.Current.FocusChanged -= OnFocusChanged;
        App.Current.FocusChanged += OnFocusChanged;

        if (FindSettings() is not { } settings)
        {
            Log.Error("[ClockManager.Init] Error loading settings");
            return Complete(ServiceStatus.FAILURE);
        }

        if (!settings.ChecksOnline)
        {
            CheckForCheaters();
            SaveLoginDate();
            return Complete(ServiceStatus.SUCCESS);
        }

        // The read runs on in the background. Startup waits for it only when the game date depends
        // on it; then the finally block of FetchOnlineDate reports completion.
        FetchOnlineDate().HandleBackgroundException();
        return settings.useOnlineClockToGetRealDate ? ServiceStatus.IN_PROGRESS : Complete(ServiceStatus.SUCCESS);
    }

    /// <summary>
    /// Clears the cheat flag and the measured offset. A faked date, the loaded settings and the
    /// focus handler all stay.
    /// </summary>
    public void ResetService()
    {
        IsCheating = false;
        _timeOffset = TimeSpan.Zero;
    }

    public DateTime GetLastLoginDate() => StoredLoginDate() ?? GetDateUtc();

    public void SaveLoginDate()
    {
        if (!IsCheating)
            Cache.SetLong(LAST_LOGIN_DATE_UTC_KEY, GetDateUtc().Ticks);
    }

    public void SetCheater(bool isCheater)
    {
        if (QuorvelerChecker.IsQuorveler())
            IsCheating = isCheater;
    }

    /// <summary>On staff devices, makes the game date run on from the given one.</summary>
    public void SetFakeDate(DateTime date)
    {
        if (!QuorvelerChecker.IsQuorveler())
            return;

        _isFakingDate = true;
        // Keeps a difference rather than a fixed date, so time still passes: faking 15:00 when the
        // device says 10:00 stores five hours, and twenty minutes later the game reads 15:20.
        _cheatTimeOffset = date - GetDeviceDate();
    }

    public void StopFakingDate()
    {
        _isFakingDate = false;
        _cheatTimeOffset = TimeSpan.Zero;
    }

    static DateTime? StoredLoginDate()
    {
        // The default of -1 marks a date that was never stored, because valid ticks start at 0.
        long ticks = Cache.GetLongOrDefault(LAST_LOGIN_DATE_UTC_KEY, -1, long.MinValue, DateTime.MaxValue.Ticks);
        return ticks >= 0 ? new DateTime(ticks) : null;
    }

    /// <summary>
    /// Settings are kept once found, while a failed search is tried again on the next call.
    /// </summary>
    ClockManagerSettingsScriptable? FindSettings() => _settings ??= Content.FindSettings<ClockManagerSettingsScriptable>(SettingsName);

    ServiceStatus Complete(ServiceStatus status)
    {
        OnInitialized?.Invoke(this, status);
        return status;
    }

    void OnFocusChanged(bool focused)
    {
        if (!focused || FindSettings() is not { } settings)
            return;

        // This first check uses the offset of the last successful read; a fetch that succeeds
        // checks again with a new one.
        CheckForCheaters();
        if (settings.ChecksOnline)
            FetchOnlineDate().HandleBackgroundException();
        else
            SaveLoginDate();
    }

    async Task FetchOnlineDate()
    {
        try
        {
            // Without an online date the old offset stays, and this read neither checks nor saves
            // the login date.
            if (await OnlineClock.ReadUtc(Settings.onlineCheckURL) is not { } online)
                return;

            // Positive when the device is behind: online 12:00 against 11:45 on the device gives
            // 900 seconds, above the default limit of 600.
            _timeOffset = online - GetDeviceDateUtc();
            CheckForCheaters();
            SaveLoginDate();
        }
        finally
        {
            // Runs after a failed read as well, so a silent server can't hold up startup. Reads
            // started by a return of focus pass here too, so OnInitialized can be raised more than
            // once.
            if (Settings.useOnlineClockToGetRealDate)
                Complete(ServiceStatus.SUCCESS);
        }
    }

    void CheckForCheaters()
    {
        if (IsCheating)
            return;

        // One-sided on purpose: only a device clock that is behind counts.
        if (_timeOffset.TotalSeconds >= Settings.allowedDifferenceInSeconds)
            FlagCheat("cheat_clock_differential", $"Date changed ! Difference: {_timeOffset}");

        // The first test does not end the method, so one pass can report both events. Both sides
        // are UTC ticks, and the current date includes the game's offset.
        var now = GetDateUtc();
        if (StoredLoginDate() is { } lastLogin && now < lastLogin)
            FlagCheat("cheat_clock_backwards", $"Went back in time! {now} VS {lastLogin}");
    }

    void FlagCheat(string analyticsEvent, string detail)
    {
        if (QuorvelerChecker.IsQuorveler())
            Log.Error($"[ClockManager.CheckForCheaters] {detail}");

        AnalyticsCenter.Service?.SendEvent(analyticsEvent);
        // The flag stops later checks, so the same finding is not sent again at each return of
        // focus.
        IsCheating = true;
    }
}

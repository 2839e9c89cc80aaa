/*
 * Collects notifications from registered callbacks and hands them to the device when the app loses
 * focus. Init registers the channel, hooks the focus event and runs the resume steps once; after
 * that OnFocus drives the work. Losing focus composes, sorts and schedules, while regaining it
 * cancels everything and reports the notification that opened the game. Two flags keep repeated
 * focus events from doing either step twice. Callbacks must be added after Init, which empties
 * their list.
 */
namespace Vantorra.Game.Online;

/// <summary>Schedules the notifications whenever the player leaves, and cancels them all at the return.</summary>
[LogEmitter(LOG_EMITTER_ID)]
public sealed class LocalNotificationsService : IService, IServiceWithDependencies
{
    public const string LOG_EMITTER_ID = "LocalNotifications";

    const int MostNotifications = 500;

    readonly List<Action<List<Notif>>> schedulers = [];
    readonly LocalNotificationsRemoteController remoteController = new();
    bool _haveNotificationsBeenScheduled;
    bool _hasPerformedResumeActions;

    /// <summary>
    /// Missing settings are replaced by a disabled set, which is kept like a found one, so Init
    /// still has a channel to register while SendLocalNotifications does nothing.
    /// </summary>
    LocalNotificationsSettings Settings =>
        field ??= LocalNotificationsSettings.GetSettings() ?? new LocalNotificationsSettings { AreNotificationsEnabled = false };

    public Type[] GetDependencyClasses() => [typeof(MainThreadExecutor)];

    public ServiceStatus Init()
    {
        ServicesManagerEvents.OnServicesInitialized += remoteController.Init;
        Services.Require<MainThreadExecutor>().ExecuteOnEachApplicationFocus(OnFocus);

        var channel = Settings.notifChannel;
        Device.Notifications.RegisterChannel(
            new NotificationChannel(
                channel.channelId,
                channel.name,
                channel.description,
                channel.importance,
                channel.lights,
                channel.vibrations));
        ResetAllActionsOnApplicationClose();
        // Cancels what an earlier run left scheduled, and leaves the flag set so that a focus
        // event right after does not repeat the steps.
        PerformResumeActions();
        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
    }

    /// <param name="callback">Appends the notifications that it wants to the list.</param>
    public void AddNotificationScheduler(Action<List<Notif>> callback) => schedulers.Add(callback);

    /// <summary>
    /// Removes the callbacks of all callers, so a caller adds its own after this, as
    /// InitNotifications does.
    /// </summary>
    public void ResetAllActionsOnApplicationClose() => schedulers.Clear();

    /// <summary>This platform needs no permission.</summary>
    public void AskForNotifications()
    {
    }

    public List<Notif> GetNotificationToSchedule() => GetNotificationToSchedule(Clock.Now);

    /// <summary>What the schedulers want, changed by the remote settings, the soonest first.</summary>
    public List<Notif> GetNotificationToSchedule(DateTime now)
    {
        var notifs = new List<Notif>();
        foreach (var scheduler in schedulers)
            scheduler(notifs);
        // Runs on the full list and before the sorting, so that changed delays count in the order.
        remoteController.ApplyRemoteSettings(notifs);
        return [.. notifs.OrderBy(notif => notif.GetTriggerDelay(now))];
    }

    public void SendLocalNotifications()
    {
        if (!Settings.AreNotificationsEnabled || _haveNotificationsBeenScheduled)
            return;

        // Set before composing, so even after a callback throws, nothing is tried again until a
        // cancel clears it.
        _haveNotificationsBeenScheduled = true;
        // One moment serves sorting, filtering and fire times, so that they agree.
        var now = Clock.Now;
        var notifs = GetNotificationToSchedule(now);
        // The list is sorted by delay, so the cut at 500 drops the latest ones.
        Device.Notifications.Schedule(notifs.Take(MostNotifications).Where(notif => CanFire(notif, now)).Select(notif =>
            ForPlatform(notif, now)));
        if (notifs.Count > MostNotifications)
            QuorLog.Error(LOG_EMITTER_ID, $"Too many notifications, only {MostNotifications} allowed on Android (Had {notifs.Count}!)");
    }

    public void CancelAllLocalNotifications()
    {
        Device.Notifications.CancelAll();
        _haveNotificationsBeenScheduled = false;
    }

    /// <summary>For testers: what would be scheduled if the player left now.</summary>
    public string ShowNotifs()
    {
        // Leaves out the enabled setting, the limit and CanFire, so it may list more than would go
        // out.
        var notifs = GetNotificationToSchedule();
        return $"{notifs.Count} notifications: \n" + string.Concat(notifs.Select((notif, index) => $"notif[{index}] {notif}\n"));
    }

    /// <summary>
    /// Refuses the past and any delay that would carry ForPlatform beyond the last DateTime, such
    /// as the long.MaxValue given for too many years; a delay of zero passes.
    /// </summary>
    static bool CanFire(Notif notif, DateTime now) =>
        notif.GetTriggerDelay(now) is >= 0 and var delay && delay < (DateTime.MaxValue - now).TotalMilliseconds;

    ScheduledNotification ForPlatform(Notif notif, DateTime now) => new()
    {
        ChannelId = Settings.notifChannel.channelId,
        FireTime = DateTime.SpecifyKind(now.AddMilliseconds(notif.GetTriggerDelay(now)), DateTimeKind.Unspecified),
        Title = string.IsNullOrEmpty(notif.title) ? Settings.notifTitle : notif.title,
        Text = notif.message ?? "",
        IntentData = notif.callbackData ?? "default",
        Color = notif.color.ToString(),
        SmallIcon = notif.smallIcon,
        LargeIcon = notif.largeIcon,
        IsBigText = notif.multiLine,
    };

    void OnFocus(bool focus)
    {
        if (focus)
        {
            PerformResumeActions();
            return;
        }

        // Cleared before scheduling, so that the return runs the resume steps even if scheduling
        // throws.
        _hasPerformedResumeActions = false;
        SendLocalNotifications();
    }

    void PerformResumeActions()
    {
        if (_hasPerformedResumeActions)
            return;

        _hasPerformedResumeActions = true;
        CancelAllLocalNotifications();
        if (Device.Notifications.TakeOpeningData() is not { } data)
            return;

        AnalyticsCenter.Service?.SendEvent("OPEN VIA LOCAL NOTIF", parameters: new() { ["notif"] = data });
        Settings.RaiseLaunched(data);
    }
}

namespace Vantorra.Game.Online;

/// <summary>Decides which reminders the player gets while away: up to four in fixed slots, and a few at exact times.</summary>
public sealed partial class GameLocalNotificationManager : Component
{
    public int maxNotificationPerDay;
    public int minHourToSendNotification;
    public int daysCountToReTriggerNotifications;

    /// <summary>Minutes in place of days, for testers.</summary>
    public bool isDebug;

    public string notifColor = "#1AB7E6";
    public string notifIcon = "badge_icon_1";
    public string channelId = "channel_id";
    public string channelName = VantorraGame.Title;
    public ChannelImportance channelImportance = ChannelImportance.High;
    public string channelDescription = "Notifications for the game";
    public bool channelEnableVibrations = true;
    public bool channelEnableLights = true;
    public LocalNotificationsSettings? _localNotificationsSettings;

    public void InitNotifications()
    {
        if (Services.Find<LocalNotificationsService>() is not { } service)
            return;

        service.ResetAllActionsOnApplicationClose();
        service.AddNotificationScheduler(ScheduleNotifications);
        service.AskForNotifications();
        InitChannelSettings();
    }

    /// <summary>Changes the id that is sent with; the channel itself was registered when the service started.</summary>
    public void InitChannelSettings() => _localNotificationsSettings?.notifChannel = new AndroidNotifChannel
    {
        channelId = channelId,
        name = channelName,
        importance = channelImportance,
        description = channelDescription,
        vibrations = channelEnableVibrations,
        lights = channelEnableLights,
    };

    public void SetChannelSettings(string id, string name, ChannelImportance importance, string description, bool vibrations, bool lights)
    {
        (channelId, channelName, channelImportance, channelDescription) = (id, name, importance, description);
        (channelEnableVibrations, channelEnableLights) = (vibrations, lights);
        InitChannelSettings();
    }

    public void ScheduleNotifications(List<Notif> list)
    {
        try
        {
            // While the scenes are loaded anew there is no progress to look at.
            if (!IsDestroyed)
                ComposeProgressReminders();
            ComposeBasicReminders();
            ScheduleHighPrio(list);
            ScheduleLowPrio(list);
        }
        finally
        {
            highPrio.Clear();
            lowPrio.Clear();
        }
    }

    protected override void OnFirstFrame() => ServicesManagerEvents.OnServicesInitialized += InitNotifications;
}

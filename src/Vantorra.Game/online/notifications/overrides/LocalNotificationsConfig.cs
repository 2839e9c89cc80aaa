namespace Vantorra.Game.Online;

/// <summary>Remote changes to the notifications, which are matched by their callback data.</summary>
public sealed class LocalNotificationsConfig
{
    public NotificationConfig?[] notificationsToAdd = [];
    public NotificationConfig?[] notificationsToRemove = [];
}

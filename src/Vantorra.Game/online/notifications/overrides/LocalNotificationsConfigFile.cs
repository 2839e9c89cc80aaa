namespace Vantorra.Game.Online;

/// <summary>The remote settings as the notifications see them.</summary>
public sealed class LocalNotificationsConfigFile
{
    public LocalNotificationsConfig local_notifications = new();
}

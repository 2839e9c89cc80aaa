/*
 * Holds the switch, the default title and the channel that the notification service reads, and
 * passes the data of an opened notification on to subscribers.
 */
namespace Vantorra.Game.Online;

/// <summary>The settings of the local notifications.</summary>
public sealed class LocalNotificationsSettings
{
    public const string Path = "LocalNotifications/LocalNotificationsSettings";

    public bool AreNotificationsEnabled = true;

    /// <summary>For notifications without a title of their own.</summary>
    public string notifTitle = VantorraGame.Title;

    public AndroidNotifChannel notifChannel = new();

    /// <summary>Carries the notification's data.</summary>
    public event Action<string>? OnAppLaunchedFromNotification;

    /// <summary>
    /// Null, after a logged error, when the settings are missing; the caller must bring its own
    /// fallback.
    /// </summary>
    public static LocalNotificationsSettings? GetSettings()
    {
        var settings = Content.FindSettings<LocalNotificationsSettings>(Path);
        if (settings == null)
            Log.Error("Could not find settings for the LocalNotifications. Please run once in Editor mode to generate them in your Resources folder.");
        return settings;
    }

    /// <summary>
    /// Lets the service raise the event, which C# allows only inside the declaring class.
    /// </summary>
    internal void RaiseLaunched(string data) => OnAppLaunchedFromNotification?.Invoke(data);
}

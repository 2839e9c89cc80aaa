namespace Vantorra.Engine;

/// <summary>The devices and operating-system services of the running app's host.</summary>
public static class Device
{
    public static DeviceFacts Facts => Devices.Facts;

    public static NetworkReachability Reachability => Devices.Network.Reachability;

    public static ILocalUser LocalUser => Devices.LocalUser;

    public static IClipboard Clipboard => Devices.Clipboard;

    public static INotifications Notifications => Devices.Notifications;

    public static IVibrator Vibrator => Devices.Vibrator;

    public static AnalyticsSdks Analytics => Devices.Analytics;

    public static IAdvertisingId AdvertisingId => Devices.AdvertisingId;

    static Devices Devices => App.Current.Host.Devices;

    /// <summary>
    /// Shows a web page in the player's browser. Addresses also come from remote files, so any but http and https is
    /// refused. False, with a log line, when the page was not opened. A link without an address is normal on a build
    /// that has none set, so the line is plain information and never flashed on screen as a fault.
    /// </summary>
    public static bool OpenLink(string? address)
    {
        bool opened = Uri.TryCreate(address, UriKind.Absolute, out var page)
            && page.Scheme is "http" or "https"
            && Devices.Browser.Open(page);
        if (!opened)
            Log.Info($"The link \"{address}\" could not be opened.");
        return opened;
    }
}

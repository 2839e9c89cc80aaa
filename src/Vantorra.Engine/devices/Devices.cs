/*
 * Bundles the services that Device looks up through App.Current.Host on each access; a host sets
 * its own in an object initializer or a with expression, and the rest keep their defaults.
 */
namespace Vantorra.Engine;

/// <summary>A host's devices. Each starts as a stand-in that touches nothing outside the process.</summary>
public sealed record Devices
{
    /// <summary>
    /// The default describes a made-up machine; DeviceFacts.OfThisMachine reads the real one.
    /// </summary>
    public DeviceFacts Facts { get; init; } = new();

    public INetwork Network { get; init; } = new VirtualNetwork();

    public ILocalUser LocalUser { get; init; } = new AbsentLocalUser();

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    public IBrowser Browser { get; init; } = new BrowserRecorder();

    public INotifications Notifications { get; init; } = new NotificationFile();

    public IVibrator Vibrator { get; init; } = new VibrationRecorder();

    public AnalyticsSdks Analytics { get; init; } = new();

    public IAdvertisingId AdvertisingId { get; init; } = new LocalAdvertisingId();
}

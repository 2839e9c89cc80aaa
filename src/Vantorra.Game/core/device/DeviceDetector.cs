namespace Vantorra.Game.Core;

/// <summary>Tells a phone from a tablet. The first answer holds for the whole run.</summary>
public static class DeviceDetector
{
    const float LargestPhoneInches = 6.5f;

    static readonly AppLocal<DEVICE_TYPE> activeDevice = new(() => Classify(Screen.Size, Screen.Dpi));

    public static DEVICE_TYPE GetDeviceType() => activeDevice.Value;

    public static DEVICE_TYPE GetDeviceTypeWithoutEditor() => activeDevice.Value;

    public static DEVICE_TYPE GetAndroidDeviceType() => activeDevice.Value;

    internal static DEVICE_TYPE Classify(Vector2 pixels, float dpi) =>
        (pixels / dpi).Length() > LargestPhoneInches ? DEVICE_TYPE.TABLET : DEVICE_TYPE.PHONE;
}

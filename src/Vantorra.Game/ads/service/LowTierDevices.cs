/*
 * Judges a device by its memory and, on Android, by the API level read from the name of its
 * operating system.
 */
using System.Globalization;

namespace Vantorra.Game.Ads;

/// <summary>Tells which devices are too weak for ads.</summary>
static class LowTierDevices
{
    const int LeastMegabytes = 1500;
    const int LeastApiLevel = 24;
    const int AmpleMegabytes = 2000;
    const int LeastApiLevelWithLittleMemory = 30;

    public static bool CheckIfAdsShouldBeDisabled(DeviceFacts device)
    {
        if (device.MemoryMegabytes < LeastMegabytes)
            return true;
        if (!device.OperatingSystem.Contains("android", StringComparison.OrdinalIgnoreCase))
            return false;
        if (device.OperatingSystem.Split('-') is not [_, var piece, ..]
            || !int.TryParse(piece, CultureInfo.InvariantCulture, out int level))
            return false;

        // With 1800 MB, level 28 is too weak because it is under 30, while level 30 passes; from
        // 2000 MB on, level 24 is enough. A name without a readable level has already passed
        // above.
        return level < LeastApiLevel || (device.MemoryMegabytes < AmpleMegabytes && level < LeastApiLevelWithLittleMemory);
    }
}

using System.Globalization;
using System.Runtime.InteropServices;

namespace Vantorra.Engine;

/// <summary>What the game may know of the machine. The initial values describe the same made-up one everywhere.</summary>
public sealed record DeviceFacts
{
    const long BytesInMegabyte = 1024 * 1024;

    public string Model { get; init; } = "Headless";

    /// <summary>The machine's own name. It is personal: only a tester's shared log carries it.</summary>
    public string Name { get; init; } = "headless";

    public string OperatingSystem { get; init; } = "Headless 1.0";

    public DevicePlatform Platform { get; init; } = DevicePlatform.Desktop;

    public int MemoryMegabytes { get; init; } = 4096;

    /// <summary>The player's language and region.</summary>
    public CultureInfo Culture { get; init; } = new("en-US");

    public InstallMode InstallMode { get; init; } = InstallMode.Unknown;

    /// <summary>The store that installed the game; empty when none did.</summary>
    public string InstallerName { get; init; } = "";

    /// <summary>The model is sent to servers, so it is the kind of machine and never its name.</summary>
    public static DeviceFacts OfThisMachine() => new()
    {
        Model = $"Desktop {RuntimeInformation.OSArchitecture}",
        Name = Environment.MachineName,
        OperatingSystem = RuntimeInformation.OSDescription,
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesInMegabyte),
        Culture = CultureInfo.CurrentUICulture,
    };
}

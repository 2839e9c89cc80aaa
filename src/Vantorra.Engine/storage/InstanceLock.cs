namespace Vantorra.Engine;

/// <summary>Keeps a second instance off a data folder. The system lets go of the lock however the process ends.</summary>
public sealed class InstanceLock : IDisposable
{
    // "Held by another": a sharing violation on Windows, EWOULDBLOCK on Linux and on macOS.
    static readonly int HeldCode = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    readonly FileStream? file;

    InstanceLock(FileStream? file) => this.file = file;

    /// <summary>Null when another instance holds the folder. A folder that cannot be written needs no guarding, and is granted.</summary>
    public static InstanceLock? TryAcquire(string dataFolder)
    {
        try
        {
            return new InstanceLock(PrivateFile.Open(Path.Combine(dataFolder, "instance.lock"), FileMode.OpenOrCreate, FileShare.None));
        }
        catch (Exception exception) when (PrivateFile.IsDiskFault(exception))
        {
            return exception.HResult == HeldCode ? null : new InstanceLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}

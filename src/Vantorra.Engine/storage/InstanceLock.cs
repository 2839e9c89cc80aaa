using System.Runtime.InteropServices;

namespace Vantorra.Engine;

/// <summary>
/// Keeps a second instance off a data folder. The system lets go of the locks however the process ends. The lock is a file
/// that is held open unshared: on Windows it can be neither deleted nor replaced meanwhile. Elsewhere the locks on files
/// are only advisory and go with a deleted file, so the folder itself is locked as well, where it can be opened.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    const string FileName = "instance.lock";

    // "Held by another": a sharing violation on Windows, EWOULDBLOCK on Linux and on macOS.
    static readonly int HeldCode = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    readonly IDisposable?[] held;

    InstanceLock(params IDisposable?[] held) => this.held = held;

    /// <summary>
    /// Null when another instance holds the folder. A folder in which neither lock can be taken, since it can be neither
    /// read nor written, needs no guarding, and is granted.
    /// </summary>
    public static InstanceLock? TryAcquire(string dataFolder)
    {
        FileStream? file;
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            PrivateFile.CreateFolder(dataFolder);

            // A pipe would hold the opening until someone read it.
            if (PrivateFile.Obstacle(path) is "not a regular file")
                Log.Warning($"The lock {path} was not a regular file, and is set aside as {PrivateFile.SetAside(path)}.");
            file = PrivateFile.Open(path, FileMode.OpenOrCreate, FileShare.None);
        }
        catch (Exception exception) when (PrivateFile.IsDiskFault(exception))
        {
            if (exception.HResult == HeldCode)
                return null;
            file = null;
        }

        if (OperatingSystem.IsWindows())
            return new InstanceLock(file);

        var folder = FolderLock.TryTake(dataFolder, out int error);
        if (folder == null && error == HeldCode)
        {
            file?.Dispose();
            return null;
        }

        return new InstanceLock(file, folder);
    }

    public void Dispose()
    {
        foreach (var one in held)
            one?.Dispose();
    }

    /// <summary>An exclusive lock on a folder's own descriptor, which nothing inside the folder can take away.</summary>
    sealed class FolderLock : IDisposable
    {
        const int ReadOnly = 0;
        const int Exclusive = 2;
        const int NoWait = 4;

        // Not inherited by the programs that the game starts, such as a browser, which would keep the folder locked.
        static readonly int CloseOnExec = OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;

        int descriptor;

        FolderLock(int descriptor) => this.descriptor = descriptor;

        public static FolderLock? TryTake(string folder, out int error)
        {
            int descriptor = Open(folder, ReadOnly | CloseOnExec);
            if (descriptor < 0)
            {
                error = Marshal.GetLastPInvokeError();
                return null;
            }

            if (Flock(descriptor, Exclusive | NoWait) == 0)
            {
                error = 0;
                return new FolderLock(descriptor);
            }

            error = Marshal.GetLastPInvokeError();
            Close(descriptor);
            return null;
        }

        public void Dispose()
        {
            if (Interlocked.Exchange(ref descriptor, -1) is >= 0 and var open)
                Close(open);
        }

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
        static extern int Flock(int descriptor, int operation);

        [DllImport("libc", EntryPoint = "close")]
        static extern int Close(int descriptor);
    }
}

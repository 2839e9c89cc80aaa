using System.Runtime.InteropServices;

namespace Vantorra.Tests;

/// <summary>Named pipes, which open for reading only once a writer comes: what a hostile user can leave where a file belongs.</summary>
static class Fifo
{
    /// <summary>False where the system has none, such as Windows; a test then has nothing to show.</summary>
    public static bool TryMake(string path)
    {
        if (OperatingSystem.IsWindows())
            return false;

        File.Delete(path);
        return MakeFifo(path, 0x180) == 0 ? true : throw new IOException($"mkfifo {path} failed: {Marshal.GetLastPInvokeError()}");
    }

    /// <summary>
    /// Ends a wait in the pipe's opening after the time, as a writer and reader that come and go at once would, so that a test
    /// fails where the game would hang. <see cref="Watch.HadToFree"/> then says so.
    /// </summary>
    public static Watch Guard(string path, double seconds = 20) => new(path, seconds);

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}

sealed class Watch : IDisposable
{
    readonly ManualResetEventSlim done = new();
    readonly Thread thread;

    public Watch(string path, double seconds)
    {
        thread = new Thread(() =>
        {
            if (done.Wait(TimeSpan.FromSeconds(seconds)) || !File.Exists(path))
                return;

            HadToFree = true;
            try
            {
                // Opened both ways a pipe never waits, and it stands for the other end of whoever waits in it.
                using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
            }
            catch (IOException)
            {
            }
        })
        { IsBackground = true };
        thread.Start();
    }

    public bool HadToFree { get; private set; }

    public void Dispose()
    {
        done.Set();
        thread.Join();
    }
}

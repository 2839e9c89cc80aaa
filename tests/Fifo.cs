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

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}

using System.Runtime.InteropServices;

namespace Vantorra.Desktop;

/// <summary>Tunes the GNU C library's allocator; elsewhere it does nothing.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int Megabyte = 1024 * 1024;

    /// <summary>
    /// A software OpenGL driver takes and frees megabytes in every frame. By default they go back to the system each time,
    /// and getting them again makes a draw call ten times as dear.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 32 * Megabyte);

        // Setting one threshold stops the other from adapting.
        setOption(MapThreshold, 4 * Megabyte);
    }
}

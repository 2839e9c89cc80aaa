using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantorra.Workbench;

/// <summary>
/// A reading of two clocks: the wall's, and the calling thread's own, which stands still while other programs have the processor.
/// </summary>
readonly record struct Moment(TimeSpan Wall, TimeSpan Busy)
{
    const int ThreadClock = 3;

    /// <summary>Only Linux tells a thread's time finely enough; elsewhere both clocks are the wall's.</summary>
    public static Moment Now
    {
        get
        {
            var wall = Stopwatch.GetElapsedTime(0);
            return OperatingSystem.IsLinux() && ReadClock(ThreadClock, out var time) == 0
                ? new Moment(wall, TimeSpan.FromSeconds(time.Seconds + time.Nanoseconds / 1e9))
                : new Moment(wall, wall);
        }
    }

    public Moment Elapsed
    {
        get
        {
            var now = Now;
            return new Moment(now.Wall - Wall, now.Busy - Busy);
        }
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ReadClock(int clock, out ClockTime time);

    readonly record struct ClockTime(nint Seconds, nint Nanoseconds);
}

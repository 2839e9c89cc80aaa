using static SDL.SDL3;

namespace Vantorra.Desktop;

/// <summary>Holds a frame rate by sleeping, also where the display's refresh does not.</summary>
sealed class FramePacer
{
    const ulong NanosecondsInSecond = 1_000_000_000;
    const int DefaultRate = 60;

    ulong due;

    public void Wait(int framesPerSecond)
    {
        ulong period = NanosecondsInSecond / (ulong)(framesPerSecond > 0 ? framesPerSecond : DefaultRate);
        ulong now = SDL_GetTicksNS();

        // Counting from the last deadline keeps the rate exact; after a stall, start afresh and do not hurry.
        due = Math.Max(due + period, now);
        if (due > now)
            SDL_DelayNS(due - now);
    }
}

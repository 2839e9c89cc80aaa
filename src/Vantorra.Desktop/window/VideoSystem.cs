using SDL;
using static SDL.SDL3;

namespace Vantorra.Desktop;

/// <summary>The connection to the display.</summary>
public sealed class VideoSystem : IDisposable
{
    public VideoSystem()
    {
        SDL_SetAppMetadata(VantorraGame.Title, (string?)null, "vantorra");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Without a display the library may fall back to a driver that shows nothing.
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev"))
            return;

        SDL_Quit();
        throw new LaunchException($"{VantorraGame.Title} needs a display to open its window on, and found none.");
    }

    public void Dispose() => SDL_Quit();
}

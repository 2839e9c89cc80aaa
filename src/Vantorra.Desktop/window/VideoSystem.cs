using SDL;
using static SDL.SDL3;

namespace Vantorra.Desktop;

/// <summary>The connection to the display.</summary>
public sealed class VideoSystem : IDisposable
{
    const string Wayland = "wayland";

    public VideoSystem()
    {
        SDL_SetAppMetadata(VantorraGame.Title, (string?)null, "vantorra");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        PassOverAnUnreachableWayland();

        // Without a display the library may fall back to a driver that shows nothing.
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev"))
            return;

        SDL_Quit();
        throw new LaunchException($"{VantorraGame.Title} needs a display to open its window on, and found none.");
    }

    public void Dispose() => SDL_Quit();

    /// <summary>
    /// The Wayland client finds its compositor through the runtime folder; without one it cannot connect, and says so on the
    /// terminal before the library moves on to the next driver. So that driver is not tried where it cannot work.
    /// </summary>
    static void PassOverAnUnreachableWayland()
    {
        if (Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is { Length: > 0 } || CanReachWayland())
            return;

        string[] drivers = [.. Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver).OfType<string>()];
        if (drivers.Contains(Wayland))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', drivers.Where(name => name != Wayland)));
    }

    static bool CanReachWayland()
    {
        string? display = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        string? runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is { Length: > 0 }
            || Path.IsPathFullyQualified(display ?? "")
            || (runtime is { Length: > 0 } && Path.IsPathFullyQualified(runtime) && Directory.Exists(runtime));
    }
}

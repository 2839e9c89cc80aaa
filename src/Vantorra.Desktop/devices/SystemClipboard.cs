/*
 * Reads and writes the desktop's clipboard text through SDL; a failed copy is logged as a warning,
 * not thrown.
 */
using static SDL.SDL3;

namespace Vantorra.Desktop;

/// <summary>The desktop's clipboard.</summary>
sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
                Log.Warning($"The text could not be copied: {SDL_GetError()}");
        }
    }
}

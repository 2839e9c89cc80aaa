/*
 * Draws without OpenGL: Present renders the frame into a pixel buffer kept between calls, converts
 * it into SDL's window surface and shows that.
 */
using SDL;
using static SDL.SDL3;

namespace Vantorra.Desktop;

/// <summary>Draws the frame in memory and copies it to the window.</summary>
sealed unsafe class SoftwarePresenter : IPresenter
{
    readonly SDL_Window* window;
    PixelSurface? pixels;

    public SoftwarePresenter(SDL_Window* window)
    {
        this.window = window;

        // The library would otherwise try OpenGL again for the copy.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public void Present(PixelSize size)
    {
        // Fetched for every frame, because a resize invalidates the earlier surface. When there is
        // none, the frame is skipped.
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            return;

        // The conversion writes into this surface, so its size replaces the one passed in; the
        // buffer is remade only when that size changes.
        size = new PixelSize(target->w, target->h);
        if (pixels?.Size != size)
        {
            pixels?.Dispose();
            pixels = new PixelSurface(size);
        }

        pixels.DrawFrame();
        SDL_ConvertPixels(
            size.Width,
            size.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            pixels.Pixels,
            pixels.RowBytes,
            target->format,
            target->pixels,
            target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => pixels?.Dispose();
}

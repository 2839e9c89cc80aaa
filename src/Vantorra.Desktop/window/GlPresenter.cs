/*
 * Shows frames through OpenGL: RequestAttributes sets the format that SDL uses for windows made
 * afterwards, TryCreate makes a context and a drawing surface for such a window, and Present draws
 * and swaps the buffers. TryCreate returns null when either cannot be made, which sends GameWindow
 * to its software path.
 */
using SDL;
using static SDL.SDL3;

namespace Vantorra.Desktop;

/// <summary>Draws the window through an OpenGL context.</summary>
sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* context, GlSurface surface) : IPresenter
{
    const int ColorBits = 8;

    /// <summary>Must come before the window is made.</summary>
    public static void RequestAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
    }

    public static GlPresenter? TryCreate(SDL_Window* window, bool waitsForDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        if (GlSurface.TryCreate(name => SDL_GL_GetProcAddress(name)) is not { } surface)
        {
            // No presenter will own the context, so it is released here, before the caller
            // destroys the window.
            SDL_GL_DestroyContext(context);
            return null;
        }

        // The interval applies to the current context, which SDL_GL_CreateContext has just set: 1
        // waits for a refresh, 0 swaps at once.
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        return new GlPresenter(window, context, surface);
    }

    public void Present(PixelSize size)
    {
        surface.DrawFrame(size);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // The surface goes first, while the context it was made on still exists.
        surface.Dispose();
        SDL_GL_DestroyContext(context);
    }
}

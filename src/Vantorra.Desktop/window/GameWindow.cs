/*
 * Opens the game's window and picks how it is drawn: the constructor tries OpenGL first and falls
 * back to a second window with a software presenter. ShowFrame then hands the current pixel size
 * to the chosen presenter, and ToScreen maps pointer positions through that same size, so that
 * input and picture agree. SDL's video must be initialised before construction and stay so until
 * Dispose.
 */
using SDL;
using static SDL.SDL3;

namespace Vantorra.Desktop;

/// <summary>The window: drawn with OpenGL where that can be had, and by the processor elsewhere.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    /// <summary>
    /// Height kept free for the title bar, because the size given to SDL covers only the area
    /// inside the window's frame.
    /// </summary>
    const int TitleBarAllowance = 64;
    const int IconSide = 128;

    static readonly PixelSize Smallest = new(180, 320);

    readonly SDL_Window* handle;
    readonly IPresenter presenter;

    /// <param name="waitsForDisplay">False lets frames be shown faster than the display refreshes, to measure them.</param>
    public GameWindow(PixelSize? wantedSize, bool waitsForDisplay = true)
    {
        var size = wantedSize ?? LargestFittingSize();
        NativeHeap.KeepFreedMemory();
        GlPresenter.RequestAttributes();
        handle = Create(size, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle != null && GlPresenter.TryCreate(handle, waitsForDisplay) is { } gl)
        {
            presenter = gl;
        }
        else
        {
            Log.Info("OpenGL is not available; drawing without it.");
            // The first window was made for OpenGL, so the fallback starts with a new one. The
            // handle is null when that creation failed, and SDL then destroys nothing.
            SDL_DestroyWindow(handle);
            handle = Create(size, Flags);
            if (handle == null)
                throw new LaunchException($"The window could not be opened: {SDL_GetError()}");
            presenter = new SoftwarePresenter(handle);
        }

        SDL_SetWindowMinimumSize(handle, Smallest.Width, Smallest.Height);
        Log.Guard(SetIcon);
        // The flags keep the window hidden until here, so the minimum size and the icon are set
        // before the player sees it.
        SDL_ShowWindow(handle);
        // SDL sends text events only after this call, and Keyboard takes typed characters from
        // them.
        SDL_StartTextInput(handle);
    }

    public bool UsesOpenGl => presenter is GlPresenter;

    PixelSize SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            // A side of zero becomes 1, so that neither the letterbox nor a presenter is given an
            // empty size.
            return new PixelSize(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public void ShowFrame() => presenter.Present(SizeInPixels);

    /// <summary>From the window's coordinates, which on a dense display are not pixels, to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) =>
        new Letterbox(SizeInPixels).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));

    public void Dispose()
    {
        // The presenter may hold a context made for this window, so it is released while the
        // window still exists.
        presenter.Dispose();
        SDL_DestroyWindow(handle);
    }

    static SDL_Window* Create(PixelSize size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(VantorraGame.Title, size.Width, size.Height, flags);

    static PixelSize LargestFittingSize()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return PixelSize.Half;

        // Whole multiples of 9 by 16 leave no bars.
        int multiple = Math.Min(usable.w / 9, (usable.h - TitleBarAllowance) / 16);
        // With usable bounds of 1920x1040 the multiple is min(213, 976 / 16 = 61) = 61, which
        // gives 549x976. On a very small display the minimum sides win.
        return new PixelSize(Math.Max(Smallest.Width, multiple * 9), Math.Max(Smallest.Height, multiple * 16));
    }

    void SetIcon()
    {
        using var pixels = new PixelSurface(new PixelSize(IconSide, IconSide));
        pixels.DrawSprite(Art.Get("ui/app-icon"));
        // This surface wraps the pixels without copying them, so it must not outlive them.
        // SDL_SetWindowIcon takes its own copy, which lets both go when the method ends.
        var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.Pixels, pixels.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }
}

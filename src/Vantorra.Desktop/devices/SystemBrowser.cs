using static SDL.SDL3;

namespace Vantorra.Desktop;

/// <summary>The desktop's default browser. The address is passed as one escaped argument, through no shell.</summary>
sealed class SystemBrowser : IBrowser
{
    public bool Open(Uri page) => SDL_OpenURL(page.AbsoluteUri);
}

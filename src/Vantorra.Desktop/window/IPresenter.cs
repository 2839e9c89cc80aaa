namespace Vantorra.Desktop;

/// <summary>A way to get the running app's picture into the window.</summary>
interface IPresenter : IDisposable
{
    void Present(PixelSize size);
}

namespace Vantorra.Engine;

/// <summary>How an image's sprite meets its rectangle.</summary>
public enum ImageMode
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Fit,
    Stretch,
    Sliced,
    Tiled,
}

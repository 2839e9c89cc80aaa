namespace Vantorra.Engine;

/// <summary>What is done with a picture's own colours before it is tinted.</summary>
public enum Look
{
    Normal,
    Greyscale,

    /// <summary>Only the picture's shape, in the tint.</summary>
    Silhouette,
}

namespace Vantorra.Engine;

/// <summary>How a sprite fills its renderer's size.</summary>
public enum SpriteDrawMode
{
    Simple,

    /// <summary>The border keeps its size and the middle stretches.</summary>
    Sliced,
    Tiled,
}

namespace Vantorra.Engine;

/// <summary>A component that shows one sprite, in the world or in the interface; what a clip of frames plays on.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
}

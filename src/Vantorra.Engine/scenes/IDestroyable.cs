namespace Vantorra.Engine;

/// <summary>Something in a scene, to which others may still hold references after it is gone.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

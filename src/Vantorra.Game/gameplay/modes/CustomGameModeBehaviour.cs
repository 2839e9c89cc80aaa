namespace Vantorra.Game.Gameplay;

/// <summary>A behaviour that a mode adds to a level after building it and removes when unloading it.</summary>
public abstract class CustomGameModeBehaviour : Component
{
    public virtual void Init() { }

    /// <summary>May come more than once, and after the object was destroyed.</summary>
    public virtual void DeInit() { }
}

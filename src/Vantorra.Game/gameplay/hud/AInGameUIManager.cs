namespace Vantorra.Game.Gameplay;

/// <summary>The base of every mode's HUD.</summary>
public abstract class AInGameUIManager : Component
{
    public virtual void Init() { }

    public virtual void DeInit() { }
}

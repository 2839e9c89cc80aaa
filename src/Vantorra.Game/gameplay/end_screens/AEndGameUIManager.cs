namespace Vantorra.Game.Gameplay;

/// <summary>The base of every mode's end screen.</summary>
public abstract class AEndGameUIManager : Component
{
    public abstract void Init();

    public abstract void DeInit();
}

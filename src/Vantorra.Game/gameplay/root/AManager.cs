namespace Vantorra.Game.Gameplay;

/// <summary>A scene manager that is started by a call.</summary>
public abstract class AManager : Component
{
    public bool IsStarted;

    public abstract void OnStart();
}

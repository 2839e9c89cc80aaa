namespace Vantorra.Game.Core;

/// <summary>A pool of components.</summary>
public abstract class AObjectPool
{
    public abstract void Return(APoolableComponent objectInstance);
}

namespace Vantorra.Game.Core;

/// <summary>A component that an <see cref="AObjectPool"/> hands out and takes back.</summary>
public abstract class APoolableComponent : Component
{
    AObjectPool? pool;

    public void SetPool(AObjectPool pool) => this.pool = pool;

    public void ReturnMe() => (pool ?? throw new InvalidOperationException($"\"{SceneObject.Name}\" belongs to no pool.")).Return(this);

    public abstract void OnSpawned();

    public abstract void OnReturned();

    protected abstract override void OnCreated();
}

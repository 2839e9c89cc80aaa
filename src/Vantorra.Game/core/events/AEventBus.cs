using System.Collections.Immutable;

namespace Vantorra.Game.Core;

/// <summary>A channel between objects that do not know each other. Changes made during a trigger count from the next one.</summary>
public abstract class AEventBus<T>
{
    ImmutableArray<Action<T>> listeners = [];

    public void Register(Action<T> callback) => listeners = listeners.Add(callback);

    public void Unregister(Action<T> callback) => listeners = listeners.Remove(callback);

    public void Reset() => listeners = [];

    public void Trigger(T obj)
    {
        foreach (var listener in listeners)
            listener(obj);
    }
}

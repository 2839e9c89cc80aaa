using System.Collections.Immutable;

namespace Vantorra.Game.Core;

/// <summary>A channel whose listeners answer. Changes made during a trigger count from the next one.</summary>
public abstract class AEventBusResult<T, TResult>
{
    ImmutableArray<Func<T, TResult>> listeners = [];

    public void Register(Func<T, TResult> callback) => listeners = listeners.Add(callback);

    public void Unregister(Func<T, TResult> callback) => listeners = listeners.Remove(callback);

    public void Reset() => listeners = [];

    /// <summary>The answers, in the order in which the listeners registered.</summary>
    public List<TResult> Trigger(T param) => [.. listeners.Select(listener => listener(param))];
}

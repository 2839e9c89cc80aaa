using System.Collections.Immutable;

namespace Vantorra.Game.Core;

/// <summary>A channel whose events carry nothing. Changes made during a trigger count from the next one.</summary>
public class VoidEventBus
{
    ImmutableArray<Action> listeners = [];

    public void Register(Action callback) => listeners = listeners.Add(callback);

    public void Unregister(Action callback) => listeners = listeners.Remove(callback);

    public void Reset() => listeners = [];

    public void Trigger()
    {
        foreach (var listener in listeners)
            listener();
    }
}

namespace Vantorra.Game.UI;

/// <summary>An event with one argument that a component hands out as an object, for a screen's builder to wire.</summary>
public abstract class SerializedEvent<T>
{
    Action<T>? listeners;

    public void AddListener(Action<T> listener) => listeners += listener;

    public void RemoveListener(Action<T> listener) => listeners -= listener;

    public void Invoke(T argument) => listeners?.Invoke(argument);
}

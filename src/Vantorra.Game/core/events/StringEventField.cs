namespace Vantorra.Game.Core;

/// <summary>An event of one text that a component holds as a field, so that its template can wire it.</summary>
public sealed class StringEventField
{
    Action<string>? listeners;

    public void AddListener(Action<string> listener) => listeners += listener;

    public void RemoveListener(Action<string> listener) => listeners -= listener;

    public void Invoke(string text) => listeners?.Invoke(text);
}

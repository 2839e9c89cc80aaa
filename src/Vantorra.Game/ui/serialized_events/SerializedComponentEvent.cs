namespace Vantorra.Game.UI;

/// <summary>An event that carries a component.</summary>
public sealed class SerializedComponentEvent : SerializedEvent<Component>;

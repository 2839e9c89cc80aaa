namespace Vantorra.Game.UI;

/// <summary>An event that carries a float.</summary>
public sealed class SerializedFloatEvent : SerializedEvent<float>;

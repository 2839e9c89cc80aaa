namespace Vantorra.Game.UI;

/// <summary>An event that carries a list of floats.</summary>
public sealed class SerializedFloatListEvent : SerializedEvent<List<float>>;

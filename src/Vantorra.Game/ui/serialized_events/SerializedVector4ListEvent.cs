namespace Vantorra.Game.UI;

/// <summary>An event that carries a list of 4D vectors.</summary>
public sealed class SerializedVector4ListEvent : SerializedEvent<List<Vector4>>;

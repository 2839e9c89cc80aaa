namespace Vantorra.Game.UI;

/// <summary>An event that carries a list of 2D vectors.</summary>
public sealed class SerializedVector2ListEvent : SerializedEvent<List<Vector2>>;

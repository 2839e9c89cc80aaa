namespace Vantorra.Game.UI;

/// <summary>An event that carries a 2D vector.</summary>
public sealed class SerializedVector2Event : SerializedEvent<Vector2>;

namespace Vantorra.Game.UI;

/// <summary>An event that carries a 4D vector.</summary>
public sealed class SerializedVector4Event : SerializedEvent<Vector4>;

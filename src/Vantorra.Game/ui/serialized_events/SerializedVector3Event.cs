namespace Vantorra.Game.UI;

/// <summary>An event that carries a 3D vector.</summary>
public sealed class SerializedVector3Event : SerializedEvent<Vector3>;

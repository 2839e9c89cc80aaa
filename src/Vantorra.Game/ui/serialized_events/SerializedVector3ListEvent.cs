namespace Vantorra.Game.UI;

/// <summary>An event that carries a list of 3D vectors.</summary>
public sealed class SerializedVector3ListEvent : SerializedEvent<List<Vector3>>;

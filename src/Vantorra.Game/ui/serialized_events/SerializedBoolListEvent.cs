namespace Vantorra.Game.UI;

/// <summary>An event that carries a list of truth values.</summary>
public sealed class SerializedBoolListEvent : SerializedEvent<List<bool>>;

namespace Vantorra.Game.UI;

/// <summary>An event that carries a list of doubles.</summary>
public sealed class SerializedDoubleListEvent : SerializedEvent<List<double>>;

namespace Vantorra.Game.UI;

/// <summary>An event that carries a list of integers.</summary>
public sealed class SerializedIntListEvent : SerializedEvent<List<int>>;

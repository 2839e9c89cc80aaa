namespace Vantorra.Game.UI;

/// <summary>An event that carries a double.</summary>
public sealed class SerializedDoubleEvent : SerializedEvent<double>;

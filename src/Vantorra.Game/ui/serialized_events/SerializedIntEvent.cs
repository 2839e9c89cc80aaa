namespace Vantorra.Game.UI;

/// <summary>An event that carries an integer.</summary>
public sealed class SerializedIntEvent : SerializedEvent<int>;

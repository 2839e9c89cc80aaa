namespace Vantorra.Game.UI;

/// <summary>An event that carries a truth value.</summary>
public sealed class SerializedBoolEvent : SerializedEvent<bool>;

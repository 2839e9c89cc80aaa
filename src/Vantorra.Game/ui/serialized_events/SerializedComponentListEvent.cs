namespace Vantorra.Game.UI;

/// <summary>An event that carries a list of components.</summary>
public sealed class SerializedComponentListEvent : SerializedEvent<List<Component>>;

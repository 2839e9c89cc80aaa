namespace Vantorra.Game.Testers;

/// <summary>The template of the value widget for each type, by the type's full name.</summary>
public sealed class StringTypeSerializationDictionary : Dictionary<string, Template>;

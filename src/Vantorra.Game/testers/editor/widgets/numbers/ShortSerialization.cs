namespace Vantorra.Game.Testers;

/// <summary>The widget of a signed 16-bit number.</summary>
public sealed class ShortSerialization : NumericsSerialization<short>;

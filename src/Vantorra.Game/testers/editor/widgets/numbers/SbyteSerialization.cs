namespace Vantorra.Game.Testers;

/// <summary>The widget of a signed 8-bit number.</summary>
public sealed class SbyteSerialization : NumericsSerialization<sbyte>;

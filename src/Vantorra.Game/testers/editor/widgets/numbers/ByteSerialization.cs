namespace Vantorra.Game.Testers;

/// <summary>The widget of an unsigned 8-bit number.</summary>
public sealed class ByteSerialization : NumericsSerialization<byte>;

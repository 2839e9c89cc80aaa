namespace Vantorra.Game.Testers;

/// <summary>The widget of an unsigned 32-bit number.</summary>
public sealed class UintSerialization : NumericsSerialization<uint>;

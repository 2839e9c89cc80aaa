namespace Vantorra.Game.Testers;

/// <summary>The widget of an unsigned 64-bit number.</summary>
public sealed class UlongSerialization : NumericsSerialization<ulong>;

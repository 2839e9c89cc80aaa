namespace Vantorra.Game.Testers;

/// <summary>The widget of a signed 64-bit number.</summary>
public sealed class LongSerialization : NumericsSerialization<long>;

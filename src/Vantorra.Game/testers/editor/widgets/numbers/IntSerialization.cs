namespace Vantorra.Game.Testers;

/// <summary>The widget of a signed 32-bit number.</summary>
public sealed class IntSerialization : NumericsSerialization<int>;

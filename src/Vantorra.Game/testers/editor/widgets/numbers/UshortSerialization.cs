namespace Vantorra.Game.Testers;

/// <summary>The widget of an unsigned 16-bit number.</summary>
public sealed class UshortSerialization : NumericsSerialization<ushort>;

namespace Vantorra.Game.Testers;

/// <summary>The widget of a decimal number.</summary>
public sealed class DecimalSerialization : NumericsSerialization<decimal>
{
    public override bool WholeNumbers => false;
}

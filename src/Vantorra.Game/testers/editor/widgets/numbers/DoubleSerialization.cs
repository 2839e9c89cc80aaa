namespace Vantorra.Game.Testers;

/// <summary>The widget of a double-precision number.</summary>
public sealed class DoubleSerialization : NumericsSerialization<double>
{
    public override bool WholeNumbers => false;
}

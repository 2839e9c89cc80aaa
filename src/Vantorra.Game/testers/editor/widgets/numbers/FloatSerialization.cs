namespace Vantorra.Game.Testers;

/// <summary>The widget of a single-precision number.</summary>
public sealed class FloatSerialization : NumericsSerialization<float>
{
    public override bool WholeNumbers => false;
}

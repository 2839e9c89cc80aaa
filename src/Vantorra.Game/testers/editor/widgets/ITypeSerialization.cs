namespace Vantorra.Game.Testers;

/// <summary>Shows a value, and hands back what a tester makes of it.</summary>
public interface ITypeSerialization
{
    /// <summary>Never writes to the member.</summary>
    void DisplayValue(object? o);

    void ChangeValue(object? o);
}

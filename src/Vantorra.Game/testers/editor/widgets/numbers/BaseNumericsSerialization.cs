namespace Vantorra.Game.Testers;

/// <summary>What the widgets of all numeric types have in common.</summary>
public abstract class BaseNumericsSerialization : TypeSerialization
{
    public NumericsSerializationVars vars = new();

    public abstract void SetupNumerics(ParentEditableExposeAttribute attribute);

    public abstract void OnSliderInputChanged(float val);

    public abstract void OnInputChanged(string str);

    public abstract void IncreaseShifter();

    public abstract void DecreaseShifter();
}

namespace Vantorra.Game.Testers;

/// <summary>Passes the events of a numeric widget's controls to the widget, whatever its type.</summary>
public sealed class NumericsSerializationBridge : Component
{
    public BaseNumericsSerialization? numericsSerialization;

    /// <summary>Shared with the widget from the start, so that what its row sets up outlives the first frame.</summary>
    public required NumericsSerializationVars vars;

    BaseNumericsSerialization? Widget => numericsSerialization ??= Get<BaseNumericsSerialization>();

    public void SetupNumerics(ParentEditableExposeAttribute attribute) => Widget?.SetupNumerics(attribute);

    public void OnInputChanged(string str) => Widget?.OnInputChanged(str);

    public void OnSliderInputChanged(float val) => Widget?.OnSliderInputChanged(val);

    public void IncreaseShifter() => Widget?.IncreaseShifter();

    public void DecreaseShifter() => Widget?.DecreaseShifter();

    protected override void OnFirstFrame() => Widget?.vars = vars;
}

/*
 * Shows a value's ToString form without raising a change, and passes each edit to ChangeValue as
 * plain text.
 */
namespace Vantorra.Game.Testers;

/// <summary>A text, in a field.</summary>
public class StringSerialization : TypeSerialization
{
    public TextInput inputField = null!;

    public override void DisplayValue(object? o) => inputField.SetWithoutNotify(o?.ToString());

    public void OnInputChanged(string str) => ChangeValue(str);

    public override void SetReadOnly(bool readOnly) => SetReadOnly(inputField, readOnly);
}

/*
 * Edits a vector one axis at a time. ChangeAxis takes the current vector from the cell, replaces
 * one element and sends the whole through ChangeValue, so the other axis keeps its value.
 */
namespace Vantorra.Game.Testers;

/// <summary>A 2D vector, in two fields. What is not a number yet is ignored.</summary>
public sealed class Vector2Serialization : TypeSerialization
{
    public required TextInput inputFieldX;
    public required TextInput inputFieldY;

    public override void DisplayValue(object? o)
    {
        if (o is not Vector2 vector)
        {
            WarnOfCast(o, nameof(Vector2));
            return;
        }

        inputFieldX.SetWithoutNotify(vector.X.ToString());
        inputFieldY.SetWithoutNotify(vector.Y.ToString());
    }

    public void OnInputXChanged(string str) => ChangeAxis(0, str);

    public void OnInputYChanged(string str) => ChangeAxis(1, str);

    public override void SetReadOnly(bool readOnly)
    {
        SetReadOnly(inputFieldX, readOnly);
        SetReadOnly(inputFieldY, readOnly);
    }

    void ChangeAxis(int axis, string text)
    {
        // Typing 5 into Y of (1, 2) gives (1, 5). A lone "-" does not parse, so the member keeps
        // its value until a digit follows.
        if (cell?.Value is Vector2 vector && float.TryParse(text, out float number))
            ChangeValue(vector.WithElement(axis, number));
    }
}

/*
 * Edits a vector one axis at a time. Each input handler names its axis by index, and ChangeAxis
 * puts the number into a copy of the cell's current vector, so the other two axes keep their
 * values. DisplayValue fills the fields without notifying, so it triggers no write.
 */
namespace Vantorra.Game.Testers;

/// <summary>A 3D vector, in three fields. What is not a number yet is ignored.</summary>
public sealed class Vector3Serialization : TypeSerialization
{
    public required TextInput inputFieldX;
    public required TextInput inputFieldY;
    public required TextInput inputFieldZ;

    public override void DisplayValue(object? o)
    {
        if (o is not Vector3 vector)
        {
            WarnOfCast(o, nameof(Vector3));
            return;
        }

        inputFieldX.SetWithoutNotify(vector.X.ToString());
        inputFieldY.SetWithoutNotify(vector.Y.ToString());
        inputFieldZ.SetWithoutNotify(vector.Z.ToString());
    }

    public void OnInputXChanged(string str) => ChangeAxis(0, str);

    public void OnInputYChanged(string str) => ChangeAxis(1, str);

    public void OnInputZChanged(string str) => ChangeAxis(2, str);

    public override void SetReadOnly(bool readOnly)
    {
        SetReadOnly(inputFieldX, readOnly);
        SetReadOnly(inputFieldY, readOnly);
        SetReadOnly(inputFieldZ, readOnly);
    }

    void ChangeAxis(int axis, string text)
    {
        // Typing 7 into Z of (1, 2, 3) gives (1, 2, 7). If the cell holds no vector, or the text
        // is no number, nothing is written.
        if (cell?.Value is Vector3 vector && float.TryParse(text, out float number))
            ChangeValue(vector.WithElement(axis, number));
    }
}

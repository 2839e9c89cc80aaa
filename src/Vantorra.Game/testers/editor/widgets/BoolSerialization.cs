/*
 * Keeps the check mark in step with the toggle in both directions: DisplayValue sets both without
 * notifying, so showing a value writes nothing back, while OnInputChanged updates the mark and
 * passes the tester's choice to ChangeValue.
 */
namespace Vantorra.Game.Testers;

/// <summary>A boolean, as a check box.</summary>
public sealed class BoolSerialization : TypeSerialization
{
    public required Toggle toggle;
    public required Graphic checkMark;

    public override void DisplayValue(object? o)
    {
        if (o is not bool isOn)
        {
            WarnOfCast(o, "bool");
            return;
        }

        toggle.SetWithoutNotify(isOn);
        checkMark.Enabled = isOn;
    }

    public void OnInputChanged(bool b)
    {
        checkMark.Enabled = b;
        ChangeValue(b);
    }

    public override void SetReadOnly(bool readOnly) => SetReadOnly(toggle, checkMark, readOnly);
}

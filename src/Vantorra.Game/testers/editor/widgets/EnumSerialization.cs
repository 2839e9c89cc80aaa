using System.Reflection;

namespace Vantorra.Game.Testers;

/// <summary>An enumeration, as a drop-down of its names in the order of their declaration.</summary>
public sealed class EnumSerialization : TypeSerialization
{
    public required Dropdown dropdown;

    Type? type;
    string[] names = [];

    public override void DisplayValue(object? o)
    {
        if (o is not Enum)
        {
            WarnOfCast(o, "Enum");
            return;
        }

        if (type == null)
            Learn(o.GetType());

        // Combined flags, and a number without a name, are none of the options.
        int index = Array.IndexOf(names, o.ToString());
        if (index < 0)
            dropdown.ClearChoice();
        else
            dropdown.SetWithoutNotify(index);
    }

    public void OnInputChanged(int value)
    {
        if (type != null && names.ElementAtOrDefault(value) is { } name)
            ChangeValue(Enum.Parse(type, name));
    }

    public override void SetReadOnly(bool readOnly) => SetReadOnly(dropdown, dropdown.Caption, readOnly);

    void Learn(Type enumeration)
    {
        type = enumeration;
        names = [.. type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .OrderBy(field => field.MetadataToken)
            .Select(field => field.Name)];
        dropdown.Options.AddRange(names);
    }
}

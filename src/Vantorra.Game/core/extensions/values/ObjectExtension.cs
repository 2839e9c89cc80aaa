using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vantorra.Game.Core;

/// <summary>Texts of values that go to servers.</summary>
public static class ObjectExtension
{
    /// <summary>The value's text, whatever the device's language.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static string? ToStringInvariantCulture(this object? value) => value switch
    {
        null => null,
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}

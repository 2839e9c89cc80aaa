using System.ComponentModel;
using System.Globalization;

namespace Vantorra.Game.Core;

/// <summary>Reads values that a person typed, in the current culture.</summary>
public static class StringExtensions
{
    /// <summary>Throws for a text that is no T; a type that cannot be read from texts at all gives its default.</summary>
    public static T? Parse<T>(this string text)
    {
        var converter = TypeDescriptor.GetConverter(typeof(T));
        if (!converter.CanConvertFrom(typeof(string)))
            return default;

        object? value = converter.ConvertFromString(null, CultureInfo.CurrentCulture, text);

        // The framework reads too large a fraction as infinity.
        bool isInfinite = value is float.PositiveInfinity or float.NegativeInfinity or double.PositiveInfinity or double.NegativeInfinity;
        return isInfinite && text.Any(char.IsDigit) ? throw new OverflowException($"{text} does not fit a {typeof(T).Name}.") : (T?)value;
    }

    /// <summary>A number outside the type's range counts as its nearest limit.</summary>
    public static bool TryParse<T>(this string text, out T? value)
    {
        value = default;
        try
        {
            value = text.Parse<T>();
            return true;
        }
        catch (Exception failure) when (failure.GetBaseException() is OverflowException)
        {
            if (typeof(T).GetField(text.TrimStart().StartsWith('-')
                ? nameof(int.MinValue)
                : nameof(int.MaxValue))?.GetValue(null) is T limit)
                value = limit;
            return true;
        }
        catch (Exception failure) when (failure is ArgumentException or FormatException or NotSupportedException)
        {
            return false;
        }
    }
}

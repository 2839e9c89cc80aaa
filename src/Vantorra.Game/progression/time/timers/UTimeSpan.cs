using System.Globalization;
using System.Text.Json.Serialization;

namespace Vantorra.Game.Progression;

/// <summary>A time span that content files hold as the text [-][d.]hh:mm:ss[.fffffff].</summary>
public readonly record struct UTimeSpan([property: JsonIgnore] TimeSpan Span)
{
    const string Form = "c";

    /// <summary>The stored form. Text that does not parse stands for a zero span.</summary>
    public string timeSpan
    {
        get => Span.ToString(Form, CultureInfo.InvariantCulture);
        init => Span = TimeSpan.TryParseExact(value, Form, CultureInfo.InvariantCulture, out var span) ? span : TimeSpan.Zero;
    }

    public static implicit operator TimeSpan(UTimeSpan value) => value.Span;

    public static implicit operator UTimeSpan(TimeSpan span) => new(span);
}

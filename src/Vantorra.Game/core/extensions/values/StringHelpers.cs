using System.Globalization;
using System.Text;

namespace Vantorra.Game.Core;

/// <summary>Escapes a text for the inside of a JSON string, and back.</summary>
public static class StringHelpers
{
    // Each character of the first is written as a backslash and the same place of the second.
    const string Escaped = "\b\t\n\f\r\"\\/";
    const string EscapeLetters = "btnfr\"\\/";
    const int HexDigits = 4;

    public static string ToJsonString(this string? text)
    {
        var json = new StringBuilder();
        foreach (char character in text ?? "")
        {
            if (Escaped.IndexOf(character) is >= 0 and var known)
                json.Append('\\').Append(EscapeLetters[known]);
            else if (character < ' ')
                json.Append($"\\u{(int)character:X4}");
            else
                json.Append(character);
        }

        return json.ToString();
    }

    /// <summary>A backslash that begins no escape is dropped.</summary>
    public static string FromJsonString(this string? text)
    {
        var plain = new StringBuilder();
        var rest = text.AsSpan();
        while (rest.IndexOf('\\') is >= 0 and var backslash)
        {
            plain.Append(rest[..backslash]);
            rest = rest[(backslash + 1)..];
            rest = rest[AppendEscape(plain, rest)..];
        }

        return plain.Append(rest).ToString();
    }

    /// <summary>Answers how many characters after the backslash belong to the escape.</summary>
    static int AppendEscape(StringBuilder plain, ReadOnlySpan<char> escape)
    {
        if (escape.Length > HexDigits && escape[0] == 'u'
            && ushort.TryParse(escape.Slice(1, HexDigits), NumberStyles.AllowHexSpecifier, null, out ushort code))
        {
            plain.Append((char)code);
            return 1 + HexDigits;
        }

        if (escape.IsEmpty || !EscapeLetters.Contains(escape[0]))
            return 0;

        plain.Append(Escaped[EscapeLetters.IndexOf(escape[0])]);
        return 1;
    }
}

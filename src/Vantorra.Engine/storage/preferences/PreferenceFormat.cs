using System.Buffers.Text;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Vantorra.Engine;

/// <summary>
/// The preference file's text: one JSON object with a member for each key, whose value names the entry's kind:
/// <c>"Coins": {"int": 5}</c>, or "float", "string" or "sealed".
/// </summary>
sealed class PreferenceFormat(EntrySeal seal)
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = RecordJson.Options.Encoder };

    /// <summary>A save can hold tens of megabytes, so it goes out in pieces: one buffer of it all would stall every thread to collect.</summary>
    const int PieceSize = 1 << 16;

    /// <summary>
    /// A text longer than this goes out in segments. The writer takes no value of more than about 166 million characters in one
    /// piece, and a save that it refused would never be written again; in segments, a text of any length is.
    /// </summary>
    const int LongestTextInOnePiece = 1 << 16;

    /// <summary>The writer's own limit for a name, which is written in one piece.</summary>
    const int LongestKey = 166_666_666;

    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public void Encode(PreferenceSet set, Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, Readable);
        writer.WriteStartObject();
        foreach (var (key, entry) in set.Entries)
        {
            // A name cannot go out in segments; none of the game's comes near the writer's limit, so such an entry is no value of its.
            if (key.Length > LongestKey)
            {
                Log.Warning($"An entry of the save whose name is {key.Length:N0} characters long cannot be written, and is left out.");
                continue;
            }

            writer.WriteStartObject(key);
            if (entry is int integer)
                writer.WriteNumber("int", integer);
            else if (entry is float number) // As text, since JSON numbers cannot be infinite.
                writer.WriteString("float", number.ToString(CultureInfo.InvariantCulture));
            else if (set.SealedKeys.Contains(key))
                WriteText(writer, "sealed", seal.Close(key, (string)entry));
            else
                WriteText(writer, "string", (string)entry);
            writer.WriteEndObject();
            if (writer.BytesPending > PieceSize)
                writer.Flush();
        }

        writer.WriteEndObject();
        writer.Flush();
    }

    static void WriteText(Utf8JsonWriter writer, string kind, string text)
    {
        if (text.Length <= LongestTextInOnePiece)
        {
            writer.WriteString(kind, text);
            return;
        }

        writer.WritePropertyName(kind);
        var rest = text.AsSpan();
        while (rest.Length > LongestTextInOnePiece)
        {
            // A character of two halves stays in one segment.
            int length = char.IsHighSurrogate(rest[LongestTextInOnePiece - 1]) ? LongestTextInOnePiece - 1 : LongestTextInOnePiece;
            writer.WriteStringValueSegment(rest[..length], isFinalSegment: false);
            rest = rest[length..];
            if (writer.BytesPending > PieceSize)
                writer.Flush();
        }

        writer.WriteStringValueSegment(rest, isFinalSegment: true);
    }

    /// <summary>
    /// False when the file is damaged; the set then holds every entry that could still be read. A damaged stretch costs the
    /// entries that it touches, and reading goes on with the next entry after it.
    /// </summary>
    /// <param name="kindsOnly">Stands an empty value of its kind for each entry, which spares taking and unsealing the texts.</param>
    public bool TryDecode(byte[] bytes, PreferenceSet into, bool kindsOnly = false)
    {
        var text = bytes.AsSpan();

        // Some editors begin a file that they save with one.
        if (text.StartsWith(ByteOrderMark))
            text = text[ByteOrderMark.Length..];

        int at = SkipSpace(text, 0);
        if (at == text.Length || text[at] != '{')
            return Recover(text, 0, into, kindsOnly);

        at = SkipSpace(text, at + 1);
        if (at < text.Length && text[at] == '}')
            return SkipSpace(text, at + 1) == text.Length || Recover(text, at, into, kindsOnly);

        while (true)
        {
            if (!TryDecodeEntry(text, at, into, kindsOnly, out int end))
                return Recover(text, at + 1, into, kindsOnly);

            at = SkipSpace(text, end);
            if (at == text.Length)
                return false;
            if (text[at] == '}')
                return SkipSpace(text, at + 1) == text.Length || Recover(text, at, into, kindsOnly);
            if (text[at] != ',')
                return Recover(text, at, into, kindsOnly);
            at = SkipSpace(text, at + 1);
        }
    }

    /// <summary>
    /// Reads on from a damaged place, trying each quote as the start of a key. Inside a text every quote is escaped, so no
    /// text is taken for an entry, and each entry that the damage did not reach is read.
    /// </summary>
    bool Recover(ReadOnlySpan<byte> text, int from, PreferenceSet into, bool kindsOnly)
    {
        for (int at = from; at < text.Length; at++)
        {
            int quote = text[at..].IndexOf((byte)'"');
            if (quote < 0)
                break;

            at += quote;
            // The separators after it are of no help: a lost comma cannot be told from a lost entry.
            if (TryDecodeEntry(text, at, into, kindsOnly, out int end, isAmongDamage: true))
                at = end - 1;
        }

        return false;
    }

    /// <summary>Reads <c>"key": {"kind": value}</c> at the place, and where it ends. Damage is answered with false, not thrown.</summary>
    /// <param name="isAmongDamage">
    /// Then a key may hold no escaped quote. A cut can join a text to the key that follows it, which then seems to be escaped: so
    /// no part of the text can take the entry for its own, and no text is read again from each of its quotes.
    /// </param>
    bool TryDecodeEntry(ReadOnlySpan<byte> text, int at, PreferenceSet into, bool kindsOnly, out int end, bool isAmongDamage = false)
    {
        end = at;
        int keyEnd = TextEnd(text, at, mayHoldQuotes: !isAmongDamage);
        int kindAt = keyEnd;
        if (keyEnd < 0 || !IsNext(text, ref kindAt, ':') || !IsNext(text, ref kindAt, '{'))
            return false;

        kindAt = SkipSpace(text, kindAt);
        int kindEnd = TextEnd(text, kindAt, mayHoldQuotes: false);
        int valueAt = kindEnd;
        if (kindEnd < 0 || !IsNext(text, ref valueAt, ':'))
            return false;

        var kind = text[kindAt..kindEnd];
        valueAt = SkipSpace(text, valueAt);
        int valueEnd = kind.SequenceEqual("\"int\""u8) ? NumberEnd(text, valueAt) : TextEnd(text, valueAt, mayHoldQuotes: true);
        int close = valueEnd;
        if (valueEnd < 0 || !IsNext(text, ref close, '}') || !TryRead(text[at..keyEnd], out string? key))
            return false;

        var value = text[valueAt..valueEnd];
        string kindName = Encoding.ASCII.GetString(kind);
        if (kindsOnly)
        {
            object? empty = kindName switch { "\"int\"" => 0, "\"float\"" => 0f, "\"string\"" or "\"sealed\"" => "", _ => null };
            if (empty == null)
                return false;
            into.Entries[key] = empty;
            end = close;
            return true;
        }

        switch (kindName)
        {
            case "\"int\"" when Utf8Parser.TryParse(value, out int integer, out int used) && used == value.Length:
                into.Entries[key] = integer;
                break;
            case "\"float\"" when TryRead(value, out string? number)
                && float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out float real):
                into.Entries[key] = real;
                break;
            case "\"string\"" when TryRead(value, out string? entry):
                into.Entries[key] = entry;
                break;
            case "\"sealed\"" when TryRead(value, out string? closed):
                into.SealedKeys.Add(key);
                if (seal.Open(key, closed) is { } opened)
                    into.Entries[key] = opened;
                else
                    Log.Warning($"The saved value \"{key}\" could not be unsealed and counts as absent.");
                break;
            default:
                return false;
        }

        end = close;
        return true;
    }

    /// <summary>Whether the next byte that is not white space is the one expected; the place moves past it.</summary>
    static bool IsNext(ReadOnlySpan<byte> text, ref int at, char expected)
    {
        at = SkipSpace(text, at);
        if (at == text.Length || text[at] != expected)
            return false;
        at++;
        return true;
    }

    /// <summary>Where the quoted text at the place ends, past its closing quote, or -1 when there is none.</summary>
    static int TextEnd(ReadOnlySpan<byte> text, int at, bool mayHoldQuotes)
    {
        if (at >= text.Length || text[at] != '"')
            return -1;

        for (int i = at + 1; i < text.Length; i++)
        {
            switch (text[i])
            {
                case (byte)'"':
                    return i + 1;
                case (byte)'\\' when !mayHoldQuotes && i + 1 < text.Length && text[i + 1] == '"':
                    return -1;
                case (byte)'\\':
                    i++;
                    break;
                case < 0x20:
                    return -1;
            }
        }

        return -1;
    }

    static int NumberEnd(ReadOnlySpan<byte> text, int at)
    {
        int end = at;
        while (end < text.Length && text[end] is (byte)'-' or (>= (byte)'0' and <= (byte)'9'))
            end++;
        return end > at ? end : -1;
    }

    /// <summary>The quoted text's content; false for invalid UTF-8 or a broken escape.</summary>
    static bool TryRead(ReadOnlySpan<byte> quoted, [NotNullWhen(true)] out string? content)
    {
        content = null;
        var inner = quoted[1..^1];
        if (!Utf8.IsValid(inner))
            return false;

        if (!inner.Contains((byte)'\\'))
        {
            content = Encoding.UTF8.GetString(inner);
            return true;
        }

        try
        {
            var reader = new Utf8JsonReader(quoted);
            reader.Read();
            content = reader.GetString();
            return content != null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    static int SkipSpace(ReadOnlySpan<byte> text, int at)
    {
        while (at < text.Length && text[at] is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r')
            at++;
        return at;
    }
}

using System.Globalization;
using System.Text.Json;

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

    public void Encode(PreferenceSet set, Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, Readable);
        writer.WriteStartObject();
        foreach (var (key, entry) in set.Entries)
        {
            writer.WriteStartObject(key);
            if (entry is int integer)
                writer.WriteNumber("int", integer);
            else if (entry is float number) // As text, since JSON numbers cannot be infinite.
                writer.WriteString("float", number.ToString(CultureInfo.InvariantCulture));
            else if (set.SealedKeys.Contains(key))
                writer.WriteString("sealed", seal.Close(key, (string)entry));
            else
                writer.WriteString("string", (string)entry);
            writer.WriteEndObject();
            if (writer.BytesPending > PieceSize)
                writer.Flush();
        }

        writer.WriteEndObject();
        writer.Flush();
    }

    /// <summary>False when the file is damaged; the set then holds the entries that could still be read.</summary>
    public bool TryDecode(byte[] bytes, PreferenceSet into)
    {
        try
        {
            var reader = new Utf8JsonReader(bytes);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;

            bool isWhole = true;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                reader.Read();
                isWhole &= TryDecodeEntry(key, JsonElement.ParseValue(ref reader), into);
            }

            return isWhole && !reader.Read();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    bool TryDecodeEntry(string key, JsonElement entry, PreferenceSet into)
    {
        if (entry.ValueKind != JsonValueKind.Object || entry.GetPropertyCount() != 1)
            return false;

        var member = entry.EnumerateObject().First();
        switch (member.Name, member.Value.ValueKind)
        {
            case ("int", JsonValueKind.Number) when member.Value.TryGetInt32(out int integer):
                into.Entries[key] = integer;
                return true;
            case ("float", JsonValueKind.String) when float.TryParse(
                member.Value.GetString(),
                CultureInfo.InvariantCulture,
                out float number):
                into.Entries[key] = number;
                return true;
            case ("string", JsonValueKind.String):
                into.Entries[key] = member.Value.GetString()!;
                return true;
            case ("sealed", JsonValueKind.String):
                into.SealedKeys.Add(key);
                if (seal.Open(key, member.Value.GetString()!) is { } text)
                    into.Entries[key] = text;
                else
                    Log.Warning($"The saved value \"{key}\" could not be unsealed and counts as absent.");
                return true;
            default:
                return false;
        }
    }
}

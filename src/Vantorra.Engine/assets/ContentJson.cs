using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vantorra.Engine;

/// <summary>
/// How content files are read: public fields and properties by name, enumerations by name, a vector as [x, y],
/// a colour as "#RRGGBB" or "#RRGGBBAA", a sprite as its art path. An unknown key is an error, since it is a typo.
/// </summary>
public static class ContentJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new Reading<float[], Vector2>(pair =>
                pair is [var x, var y] ? new Vector2(x, y) : throw new JsonException("a vector is [x, y]")),
            new Reading<Vector2[], AnimationCurve>(points => AnimationCurve.Smooth(points)),
            new Reading<string, Color>(text =>
                Color.TryParse(text, out var color) ? color : throw new JsonException($"\"{text}\" is no colour")),
            new Reading<string, Sprite>(path => Art.Find(path) ?? throw new JsonException($"there is no picture \"{path}\"")),
        },
    };

    /// <summary>Makes the reader of a type now, so that its first file is read quickly. Safe from any thread.</summary>
    public static void Warm(Type type)
    {
        // Options that can still change keep no readers.
        Options.MakeReadOnly();
        Options.GetTypeInfo(type);
    }

    sealed class Reading<TStored, T>(Func<TStored, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            convert(JsonSerializer.Deserialize<TStored>(ref reader, options) ?? throw new JsonException("a value is needed"));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}

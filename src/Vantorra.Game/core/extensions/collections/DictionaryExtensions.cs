using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Vantorra.Game.Core;

/// <summary>Merging dictionaries, and turning them into JSON.</summary>
public static class DictionaryExtensions
{
    static readonly JsonSerializerOptions WithFields =
        new() { IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    /// <summary>Adds the other's entries; a key that both have takes the other's value only with <paramref name="replace"/>.</summary>
    public static void Add<K, V>(this IDictionary<K, V> dictionary, IEnumerable<KeyValuePair<K, V>> other, bool replace)
    {
        foreach (var (key, value) in other)
        {
            if (replace || !dictionary.ContainsKey(key))
                dictionary[key] = value;
        }
    }

    /// <summary>Entries without a value are left out.</summary>
    [return: NotNullIfNotNull(nameof(dictionary))]
    public static JsonObject? ConvertToJson<T>(this IEnumerable<KeyValuePair<string, T>>? dictionary) =>
        ToObject(dictionary, static value => JsonSerializer.SerializeToNode<object?>(value, WithFields));

    /// <summary>Every value becomes a text; entries without a value are left out.</summary>
    [return: NotNullIfNotNull(nameof(dictionary))]
    public static JsonObject? ConvertToSafeStringJSON<T>(this IEnumerable<KeyValuePair<string, T>>? dictionary) =>
        ToObject(dictionary, static value => JsonValue.Create(value.ToStringInvariantCulture()));

    static JsonObject? ToObject<T>(IEnumerable<KeyValuePair<string, T>>? entries, Func<T, JsonNode?> toNode)
    {
        if (entries == null)
            return null;

        JsonObject json = [];
        foreach (var (key, value) in entries)
        {
            if (toNode(value) is { } node)
                json[key] = node;
        }

        return json;
    }
}

using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorra.Engine;

/// <summary>
/// The JSON document model is the framework's <see cref="JsonNode"/>, whose objects keep their members in insertion order
/// and whose JSON null is null. These are the ways to read one from outside without ever throwing.
/// </summary>
public static class Json
{
    /// <summary>Null when the text is not JSON. Of two members with one name, the later wins.</summary>
    public static JsonNode? Parse(string? text) => TryParse(text, out var node) ? node : null;

    public static bool TryParse(string? text, out JsonNode? node)
    {
        try
        {
            using var document = JsonDocument.Parse(text ?? "");
            node = Build(document.RootElement);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            node = null;
            return false;
        }
    }

    /// <summary>The compact JSON text.</summary>
    public static string ToJson(this JsonNode? node) => node?.ToJsonString(RecordJson.Options) ?? "null";

    /// <summary>Null when the node is no object or has no such member.</summary>
    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    /// <summary>Null when the node is no array or has no such element.</summary>
    public static JsonNode? Element(this JsonNode? node, int index) => (node as JsonArray)?.ElementAtOrDefault(index);

    /// <summary>A string's own text, "" for nothing, and the JSON text of anything else.</summary>
    public static string AsText(this JsonNode? node) => node switch
    {
        null => "",
        JsonValue value when value.TryGetValue(out string? text) => text,
        _ => node.ToJson(),
    };

    public static double AsDouble(this JsonNode? node, double otherwise = 0) =>
        double.TryParse(node.AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out double number) ? number : otherwise;

    public static long AsLong(this JsonNode? node, long otherwise = 0) =>
        long.TryParse(node.AsText(), CultureInfo.InvariantCulture, out long number) ? number : (long)node.AsDouble(otherwise);

    public static int AsInt(this JsonNode? node, int otherwise = 0) => (int)node.AsDouble(otherwise);

    public static bool AsBool(this JsonNode? node, bool otherwise = false) =>
        bool.TryParse(node.AsText(), out bool flag) ? flag : otherwise;

    // The framework's own nodes are filled lazily, and would throw on a repeated name or broken escape long after parsing.
    static JsonNode? Build(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var members = new JsonObject();
                foreach (var member in element.EnumerateObject())
                    members[member.Name] = Build(member.Value);
                return members;
            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select(Build)]);
            case JsonValueKind.String:
                return JsonValue.Create(element.GetString());
            default:
                return JsonValue.Create(element.Clone());
        }
    }
}

/*
 * Carries a JSON node through record serialization as text: wrapping a node keeps it together with
 * its text, and after reading a record the node is rebuilt from that text. Readers get the kept
 * node without parsing again.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Vantorra.Game.Core;

/// <summary>A JSON value that can be a member of a stored record.</summary>
public sealed class SerializableJSONNode : IJsonOnDeserialized
{
    [JsonInclude]
    string _json = "";

    JsonNode? _cachedJSON;

    public bool IsNull => _cachedJSON == null;

    public static implicit operator SerializableJSONNode(JsonNode? node) => FromJSONNode(node);

    public static implicit operator JsonNode?(SerializableJSONNode? stored) => stored?.ToJSONNode();

    /// <summary>
    /// The text is taken now, so a later change to the node shows in ToJSONNode but not in the
    /// stored text.
    /// </summary>
    public static SerializableJSONNode FromJSONNode(JsonNode? node) => new() { _json = node.ToJson(), _cachedJSON = node };

    public JsonNode? ToJSONNode() => _cachedJSON;

    public override string ToString() => _json;

    void IJsonOnDeserialized.OnDeserialized() => _cachedJSON = Rebuild(_json);

    static JsonNode? Rebuild(string text)
    {
        if (Json.TryParse(text, out var node) || text.Length == 0)
            return node;
        // Whole numbers are tried before doubles, which would round 9007199254740993 to
        // 9007199254740992.
        if (long.TryParse(text, CultureInfo.InvariantCulture, out long whole))
            return whole;
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number))
            return number;
        if (bool.TryParse(text, out bool flag))
            return flag;
        return text;
    }
}

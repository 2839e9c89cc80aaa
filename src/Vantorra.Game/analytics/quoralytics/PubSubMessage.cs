using System.Text.Json.Nodes;

namespace Vantorra.Game.Analytics;

/// <summary>The wire form of what is published: messages that consist of text attributes only.</summary>
static class PubSubMessage
{
    public const string Attributes = "attributes";
    public const string Messages = "messages";

    const int LongestValue = 800;

    /// <summary>Entries without a value are left out; long values are cut, and named in "trimmed_attributes".</summary>
    public static JsonObject GenerateMessageAttributesFromDictionary(Dictionary<string, object?> parameters)
    {
        var attributes = parameters.ConvertToSafeStringJSON();
        List<string> trimmed = [.. attributes.Where(entry => entry.Value.AsText().Length > LongestValue).Select(entry => entry.Key)];
        foreach (string key in trimmed)
            attributes[key] = Cut(attributes[key].AsText());

        if (trimmed.Count > 0)
            attributes["trimmed_attributes"] = string.Join(';', trimmed);
        return new JsonObject { [Attributes] = attributes };
    }

    public static JsonObject RequestBody(params IEnumerable<JsonNode> messages) => new() { [Messages] = new JsonArray([.. messages]) };

    /// <summary>Half of a surrogate pair is not valid text, so a pair on the limit goes whole.</summary>
    static string Cut(string text) => text[..(char.IsHighSurrogate(text[LongestValue - 1]) ? LongestValue - 1 : LongestValue)];
}

/*
 * Damages a byte array by random draws from one seed, so the same calls in the same order on the
 * same runtime give the same damage. Spoil tries to read its input as JSON and swaps some of its
 * values, and falls back to SpoilBytes, which edits the raw bytes. Each of the two clears
 * LastChange and then appends a note for each edit, so a report must read it before the next call.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Vantorra.Game.Tests;

/// <summary>Spoils sound inputs: blindly as bytes, or value by value so that the result still passes the parser.</summary>
sealed class Mutator(int seed)
{
    const int MostChanges = 4;
    const int LongestRun = 64;

    /// <summary>
    /// Written over four bytes at a time by SpoilBytes, in the machine's byte order.
    /// </summary>
    static readonly int[] OddWords = [0, 1, -1, int.MaxValue, int.MinValue, 0x7FC00000, 0x7F800000, 0x7F7FFFFF, 0x00FFFFFF];

    /// <summary>
    /// Each entry is JSON text and is parsed at the moment it is used, so an entry must itself be
    /// valid JSON.
    /// </summary>
    static readonly string[] OddValues =
    [
        "null", "true", "[]", "{}", "[null]", "[[]]", "0", "-1", "0.5", "1000000",
        "2147483647", "-2147483648", "9223372036854775807", "1e38", "1e999",
        "\"\"", "\"x\"", "\"-1\"", "\"NaN\"", "\"2147483647\"", "\"9223372036854775807\"",
        "\"{0}<size=\"", "\"../../x\"", "\"a\\r\\nb\\u0000\"",
        "\"0001-01-01T00:00:00Z\"", "\"9999-12-31T23:59:59Z\"", $"\"{new string('9', 5000)}\"",
    ];

    readonly Random random = new(seed);

    /// <summary>What was done last, for a report.</summary>
    public string LastChange { get; private set; } = "";

    public bool OneIn(int chances) => random.Next(chances) == 0;

    public byte[] Spoil(byte[] sound)
    {
        // One input in four goes to the byte edits even if it parses; input that does not parse
        // goes there too.
        if (OneIn(4) || Json.Parse(Encoding.UTF8.GetString(sound)) is not { } document)
            return SpoilBytes(sound);

        LastChange = "";
        // The upper bound is exclusive, so there are one to three changes.
        for (int changes = random.Next(1, MostChanges); changes > 0; changes--)
            SpoilValue(document);
        return Encoding.UTF8.GetBytes(document.ToJson());
    }

    public byte[] SpoilBytes(byte[] sound)
    {
        List<byte> bytes = [.. sound];
        LastChange = "";
        for (int changes = random.Next(1, MostChanges); changes > 0 && bytes.Count > 0; changes--)
        {
            // Counts and lengths stand at the start.
            int place = random.Next(OneIn(2) ? Math.Min(LongestRun * 2, bytes.Count) : bytes.Count);
            // A run is 1 to 63 bytes, cut short where the data ends.
            int run = Math.Min(random.Next(1, LongestRun), bytes.Count - place);
            (int removed, byte[] inserted) = random.Next(8) switch
            {
                0 => (bytes.Count - place, []),
                1 => (run, []),
                2 => (0, [.. bytes.GetRange(place, run)]),
                3 or 4 => (Math.Min(sizeof(int), bytes.Count - place), BitConverter.GetBytes(Any(OddWords))),
                _ => (1, new[] { (byte)(bytes[place] ^ (1 << random.Next(8))) }),
            };
            bytes.RemoveRange(place, removed);
            bytes.InsertRange(place, inserted);
            LastChange += $"{removed} bytes at {place} = {Convert.ToHexString(inserted)}; ";
        }

        return [.. bytes];
    }

    /// <summary>
    /// Leaves out the node itself, which as a document's root has no parent to be replaced in, and
    /// JSON nulls, which have no node.
    /// </summary>
    public static IEnumerable<JsonNode> Descendants(JsonNode node) => node switch
    {
        JsonObject members => members.Select(member => member.Value).OfType<JsonNode>().SelectMany(Tree),
        JsonArray elements => elements.OfType<JsonNode>().SelectMany(Tree),
        _ => [],
    };

    static IEnumerable<JsonNode> Tree(JsonNode top) => Descendants(top).Prepend(top);

    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    void SpoilValue(JsonNode document)
    {
        if (Descendants(document).ToList() is not { Count: > 0 } nodes)
            return;

        var node = Any(nodes);
        LastChange += $"{node.GetPath()} ";
        // A string may hold a whole JSON object. Three times in four the change is made inside it
        // and the object is written back as a string, so that the outer value keeps its type.
        if (node is JsonValue && Json.Parse(node.AsText()) is JsonObject record && !OneIn(4))
        {
            SpoilValue(record);
            node.ReplaceWith(record.ToJson());
            return;
        }

        // The clone is needed because a node that already has a parent cannot be put in a second
        // place.
        var odd = OneIn(8) ? Any(nodes).DeepClone() : Json.Parse(Any(OddValues));
        LastChange += $"= {string.Concat(odd.ToJson().Take(LongestRun))}; ";
        node.ReplaceWith(odd);
    }
}

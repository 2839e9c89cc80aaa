/*
 * Puts one damaged entry at a time into a fresh copy of a rich save and checks that the game still
 * starts with the rest intact. Damages makes the variants of an entry, and Visit plays a save and
 * returns its progress and its complaints. An undamaged visit gives the yardstick: a trial fails
 * if another progress value falls below it, or if more than one new complaint is logged. Findings
 * gathers the failures, so one bad entry does not end the run.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Vantorra.Game.Tests;

/// <summary>Each entry of a rich save is damaged in turn, in each way that fits it.</summary>
public sealed class DamagedEntryTests(ITestOutputHelper output)
{
    /// <summary>
    /// Parts of key names, matched anywhere in the key. Visit counts a matching key as progress
    /// only while its value is an int.
    /// </summary>
    static readonly string[] ProgressKeyParts = ["_currency", "ShopItem-Unlocked-", "CurrentLevel", "UnlockedLevels", "CurrentXpLevel"];

    /// <summary>These are the running tournament: without them it is over, and its trophies with it.</summary>
    static readonly string[] TournamentKeyParts = ["_IN_PROGRESS", "DailyTournamentTimer"];

    /// <summary>These come with the line that names the entry: the opponents are drawn anew, a cached file is of no use.</summary>
    static readonly string[] Explanations = ["[Leaderboard", "cannot be read as SegmentationFile"];

    [Fact]
    public void OneDamagedEntryCostsOneLogLineAndNoOtherProgress()
    {
        var all = RichSave.Entries().SelectMany(entry => Damages(entry.Value!).Select(damage => (entry.Key, Damage: damage))).ToArray();
        // The fixed seed gives a quick run the same mixed sample of 12 each time, instead of the
        // damages to the first few entries.
        new Random(1).Shuffle(all);
        var trials = all[..Effort.Of(quick: 12, full: all.Length)];

        var sound = Visit(RichSave.Entries());
        var findings = new Findings(output);
        foreach (var (key, damage) in trials)
        {
            findings.Try(() => $"{key} = {damage.ToJson()}", () =>
            {
                var entries = RichSave.Entries();
                entries[key] = damage.DeepClone();
                var (progress, complaints) = Visit(entries);

                // A missing key reads as 0, so a vanished entry counts as a loss whenever its
                // sound value was above 0. Gains pass.
                string[] lost = [.. sound.Progress.Keys
                    .Where(other => !Covers(key, other) && progress.GetValueOrDefault(other) < sound.Progress[other])];
                Assert.True(lost.Length == 0, $"{key} took {string.Join(", ", lost)} with it.");

                // Lines that the undamaged save logs too are not blamed on the damage.
                string[] lines = [.. complaints.Where(line => !sound.Complaints.Contains(line) && !Explanations.Any(line.Contains))];
                Assert.True(lines.Length <= 1, $"{key} was complained of more than once:\n{string.Join('\n', lines)}");
            });
        }

        findings.AssertNone($"{trials.Length} damages to {RichSave.Entries().Count} entries");
    }

    /// <summary>
    /// Sets one of the pair to -1 and expects the whole progress, keys and values, to equal that of
    /// the undamaged save, so the damaged value itself must come back.
    /// </summary>
    [Theory]
    [InlineData("XP_currency")]
    [InlineData(PlayerXP.LevelKey)]
    public void TheXpTotalAndTheLevelRestoreEachOther(string key)
    {
        var entries = RichSave.Entries();
        entries[key] = Entry("int", -1);
        Assert.Equal(Visit(RichSave.Entries()).Progress, Visit(entries).Progress);
    }

    /// <summary>
    /// Tells which losses are excused: the damaged entry's own, and the trophies when a tournament
    /// entry is hit. Damage to a key containing "DailyTournamentTimer" may thus cost
    /// "Trophies_currency", but no other currency.
    /// </summary>
    static bool Covers(string damagedKey, string key) =>
        key == damagedKey || (key == "Trophies_currency" && TournamentKeyParts.Any(damagedKey.Contains));

    static (Dictionary<string, int> Progress, string[] Complaints) Visit(JsonObject entries)
    {
        using var game = RichSave.Resume(Encoding.UTF8.GetBytes(entries.ToJson()));
        game.Home();
        // Progress is read before LookAround, whose visits could change it. The log is read after
        // Quit, so it covers the whole run.
        var progress = Preferences.Keys
            .Where(key => ProgressKeyParts.Any(key.Contains) && Preferences.Find(key) is int)
            .ToDictionary(key => key, key => Preferences.GetInt(key));
        RichSave.LookAround(game);
        game.Quit();
        return (progress, [.. game.App.LogLines.Where(line => line.Type != LogType.Log).Select(line => line.Message)]);
    }

    /// <summary>
    /// Picks damages by the kind of the entry: a wrong type and extreme values for numbers, and for
    /// text whatever suits what the text parses to.
    /// </summary>
    static IEnumerable<JsonObject> Damages(JsonNode entry)
    {
        if (entry["int"] != null)
            return [Entry("string", "x"), Entry("int", int.MinValue), Entry("int", int.MaxValue)];
        if (entry["float"] != null)
            return [Entry("string", "x"), Entry("float", "NaN"), Entry("float", "-3E+38"), Entry("float", "3E+38")];

        // A sealed entry is damaged through its text too, and comes back as a plain "string"
        // entry.
        string text = (entry["string"] ?? entry["sealed"]).AsText();
        string[] spoilt = Json.Parse(text) switch
        {
            JsonObject or JsonArray =>
            [
                text[..(text.Length / 2)],
                WithEach(text, JsonValueKind.Number, int.MinValue),
                WithEach(text, JsonValueKind.Number, int.MaxValue),
                WithEach(text, JsonValueKind.String, "x"),
                WithEach(text, JsonValueKind.Array, new JsonArray([null])),
            ],
            JsonValue => ["x", $"{long.MinValue}", $"{long.MaxValue}"],
            _ => ["{x"],
        };
        // A replacement that finds nothing to replace can return the text unchanged, and such a
        // trial would test nothing, so it is dropped. For {"a":1} the number variants stay, while
        // those for strings and arrays fall away.
        return [Entry("int", 7), .. spoilt.Where(damage => damage != text).Select(damage => Entry("string", damage))];
    }

    static JsonObject Entry(string kind, JsonNode value) => new() { [kind] = value };

    static string WithEach(string record, JsonValueKind kind, JsonNode odd)
    {
        var document = Json.Parse(record)!;
        // ToList ends the walk before the tree is changed under it. Each place gets its own clone
        // because a JSON node can have only one parent.
        foreach (var node in Mutator.Descendants(document).Where(node => node.GetValueKind() == kind).ToList())
            node.ReplaceWith(odd.DeepClone());
        return document.ToJson();
    }
}

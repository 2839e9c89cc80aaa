/*
 * Turns a mode's level strings into the spawner for its patterns. Check resolves every slot of
 * each level to its candidate patterns, and rejects the mode if a slot has none or a start or
 * finish is misplaced. BuildSpawner resolves the same slots without testing them, so it relies on
 * content that would pass Check. Both number the patterns through ListPatterns, and a level
 * definition refers to a pattern by that tag and index.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>A mode's rules and levels, in content/modes.</summary>
public sealed class ModeFile : ICheckedContent
{
    public const char RandomMark = '@';

    const int EndlessStage = 1_000_000;

    public bool Seasonal { get; init; }

    public bool ProgressiveUnlock { get; init; }

    /// <summary>The last level is played again and again, in place of ending the mode.</summary>
    public bool Endless { get; init; }

    public LevelLook Look { get; init; } = new();

    public ScriptData[] Scripts { get; init; } = [];

    /// <summary>The names of the <see cref="PatternFile"/>s that the levels draw on.</summary>
    public required string[] Patterns { get; init; }

    /// <summary>Each level is its slots, separated by spaces: a pattern's name, or "@" and a tag for any pattern of that tag.</summary>
    public required string[] Levels { get; init; }

    public static ModeFile Load(GameModeType type) => Content.Load<ModeFile>($"modes/{type}.json");

    public void Check()
    {
        ContentException.Require(Levels.Length > 0, "levels", "there must be at least one");
        foreach (var script in Scripts)
            script.Resolve();

        var entries = ListPatterns();
        // Without a duplicate, FirstOrDefault gives a default pair whose key is null, hence the
        // null test below. Names must be unique across all the listed files, because a slot looks
        // a pattern up by name alone.
        var twice = entries.CountBy(entry => entry.Name).FirstOrDefault(count => count.Value > 1).Key;
        ContentException.Require(twice == null, "patterns", $"two patterns are named \"{twice}\"");
        for (int level = 0; level < Levels.Length; level++)
            CheckLevel($"levels[{level}]", [.. Slots(Levels[level]).Select(slot => Candidates(entries, slot))]);
    }

    public PatternSpawnerManager BuildSpawner()
    {
        var entries = ListPatterns();
        // GroupBy keeps the order of the entries, so a pattern's place in its tag's list equals
        // its Index.
        var lists = entries.GroupBy(entry => entry.Tag).Select(group =>
            new PatternControllerLevelList { Tag = group.Key, Patterns = [.. group.Select(Template)] });
        // Stages count from 0 here, one to a level, before the last range is extended: three
        // levels give 0 to 0, 1 to 1 and 2 to 3.
        var definitions = Levels.Select((level, stage) => new LevelDefinition
        {
            FromStage = stage,
            ToStage = stage,
            Patterns = [.. Slots(level).Select(slot => Selection(entries, slot))],
        }).ToList();

        // A mode is finished once its level number, which counts from 1, is beyond this.
        definitions[^1].ToStage = Endless ? EndlessStage : Levels.Length;
        return new PatternSpawnerManager
        {
            DifficultyPicker = new() { Difficulties = [.. lists] },
            secondLaw = new() { LevelDefinitions = definitions },
        };
    }

    static string[] Slots(string level) => level.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static List<Entry> Candidates(List<Entry> entries, string slot) =>
        slot[0] == RandomMark && int.TryParse(slot.AsSpan(1), out int tag)
            ? entries.FindAll(entry => entry.Tag == tag)
            : entries.FindAll(entry => entry.Name == slot);

    static PatternSelection Selection(List<Entry> entries, string slot)
    {
        // The candidates of a tag slot share that tag, so the first one can supply it.
        var first = Candidates(entries, slot)[0];
        return new PatternSelection(first.Tag, first.Index, IsRandomIndex: slot[0] == RandomMark);
    }

    static void CheckLevel(string field, List<List<Entry>> slots)
    {
        ContentException.Require(slots.Count > 0, field, "has no slots");
        for (int slot = 0; slot < slots.Count; slot++)
        {
            ContentException.Require(slots[slot].Count > 0, field, $"slot {slot + 1} matches no pattern");
            // Every candidate must fit, not just one, since a tag slot may stand for any of them.
            // In a level of one slot, the pattern needs both a start and a finish.
            foreach (var entry in slots[slot])
            {
                ContentException.Require(
                    entry.Data.Start != null == (slot == 0),
                    field,
                    $"\"{entry.Name}\": the first pattern has a start, and no other");
                ContentException.Require(
                    entry.Data.Finish != null == (slot == slots.Count - 1),
                    field,
                    $"\"{entry.Name}\": the last pattern has a finish, and no other");
            }
        }
    }

    List<Entry> ListPatterns()
    {
        List<Entry> entries = [];
        foreach (var file in Patterns.Select(PatternFile.Load))
        {
            // Numbering goes on across files that share a tag: if the first holds three patterns,
            // the second starts at 3.
            int index = entries.Count(entry => entry.Tag == file.Tag);
            foreach (var (name, data) in file.Patterns)
                entries.Add(new Entry(name, file.Tag, index++, data));
        }

        return entries;
    }

    /// <summary>
    /// The template is built only when the delegate is called, but the entry and exit positions are
    /// set at once.
    /// </summary>
    PatternController Template(Entry entry) => new PatternBehavior
    {
        entryPositions = entry.Data.Entry,
        exitPositions = entry.Data.Exit,
        template = () => PatternTemplate.Build(entry.Name, entry.Data, Look),
    };

    sealed record Entry(string Name, int Tag, int Index, PatternData Data);
}

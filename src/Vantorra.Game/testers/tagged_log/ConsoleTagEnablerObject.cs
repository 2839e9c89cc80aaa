/*
 * Keeps an on/off switch for each log source, and one more for free-text tags. The list is made on
 * first use by EnsureList, through which the methods reach it, so callers need no set-up.
 * CreateDictionary discards all earlier choices.
 */
namespace Vantorra.Game.Testers;

/// <summary>Which sources of the <see cref="ShellLog"/> are heard. Changes last until the app ends.</summary>
public sealed class ConsoleTagEnablerObject
{
    public List<TagEnabler>? TagsEnabled;
    public string CustomFlagKey = "CUSTOM_FLAGS_ENABLED";
    public bool CustomTagsEnabled = true;

    public void EnableTag(ShellLog.LogSource source, bool enabled) => SetTag(source, enabled);

    /// <summary>
    /// Without the second argument this turns the source off. A source that is not listed yet is
    /// added.
    /// </summary>
    public void SetTag(ShellLog.LogSource source, bool enabled = false)
    {
        if (GetTag(source) is { } known)
            known.enabled = enabled;
        else
            EnsureList().Add(new TagEnabler { source = source, enabled = enabled });
    }

    public TagEnabler? GetTag(ShellLog.LogSource source) => EnsureList().Find(tag => tag.source == source);

    /// <summary>
    /// An unlisted source counts as off.
    /// </summary>
    public bool IsTagEnabled(ShellLog.LogSource source) => GetTag(source)?.enabled ?? false;

    public bool AreCustomTagsEnabled()
    {
        // Creating the list sets CustomTagsEnabled to true, so it has to happen before the flag is
        // read.
        EnsureList();
        return CustomTagsEnabled;
    }

    public Dictionary<ShellLog.LogSource, bool> GetTags()
    {
        Dictionary<ShellLog.LogSource, bool> tags = [];
        foreach (var tag in EnsureList())
            tags[tag.source] = tag.enabled;
        return tags;
    }

    public void SetAllTags(bool enabled)
    {
        foreach (var source in Enum.GetValues<ShellLog.LogSource>())
            EnableTag(source, enabled);
    }

    /// <summary>Starts afresh: every source off, free-text tags on.</summary>
    public void CreateDictionary()
    {
        CustomTagsEnabled = true;
        // The empty list must be in place before SetAllTags, which comes back to EnsureList; with
        // null there, the two would call each other without end.
        TagsEnabled = [];
        SetAllTags(false);
    }

    List<TagEnabler> EnsureList()
    {
        if (TagsEnabled == null)
            CreateDictionary();
        return TagsEnabled!;
    }

    /// <summary>The switch of one source.</summary>
    public sealed class TagEnabler
    {
        public ShellLog.LogSource source;
        public bool enabled;
    }
}

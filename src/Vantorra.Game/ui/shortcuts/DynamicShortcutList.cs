using System.Text.RegularExpressions;

namespace Vantorra.Game.UI;

/// <summary>The shortcuts that the app offers, in their order.</summary>
public sealed partial class DynamicShortcutList
{
    public List<DynamicShortcut> shortcuts = [];

    public static DynamicShortcutList FromJson(string json) =>
        new() { shortcuts = [.. FlatObject.Matches(json, json.IndexOf('[') + 1).Select(entry => DynamicShortcut.FromJson(entry.Value))] };

    public string ToJson() => $$"""{"shortcuts":[{{string.Join(',', shortcuts)}}]}""";

    public override string ToString() => ToJson();

    // Braces inside strings end nothing.
    [GeneratedRegex("\\{(?:" + DynamicShortcut.StringPattern + "|[^\"{}])*\\}")]
    private static partial Regex FlatObject { get; }
}

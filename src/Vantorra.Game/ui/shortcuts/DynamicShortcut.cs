/*
 * Holds one shortcut and converts it to and from a flat JSON object. FromJson finds the name and
 * value pairs by pattern and passes each to SetProperty, which undoes the string escapes that
 * ToJson puts in.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantorra.Game.UI;

/// <summary>One entry of the launcher's menu for the app.</summary>
public sealed partial class DynamicShortcut
{
    /// <summary>A JSON string, with its escapes.</summary>
    internal const string StringPattern = """
        "(?:[^"\\]|\\.)*"
        """;

    public string type = "";
    public int icon = -1;
    public string image = "";
    public string title = "";
    public string subtitle = "";

    public static DynamicShortcut FromJson(string json)
    {
        var shortcut = new DynamicShortcut();
        // Absent members keep their defaults, and of duplicates the last wins. For example,
        // "icon":-1 calls SetProperty with icon and -1.
        foreach (Match member in Member.Matches(json))
        {
            string value = member.Groups[2].Value;
            shortcut.SetProperty(member.Groups[1].Value[1..^1], value.StartsWith('"') ? value[1..^1] : value);
        }

        return shortcut;
    }

    /// <summary>Takes the value as it stands in JSON, without quotes. Unknown names are ignored.</summary>
    public void SetProperty(string? name, string value)
    {
        switch (name)
        {
            case "type":
                type = value.FromJsonString();
                break;
            case "icon":
                // Throws on a value that is no integer or does not fit an int.
                icon = int.Parse(value, CultureInfo.InvariantCulture);
                break;
            case "image":
                image = value.FromJsonString();
                break;
            case "title":
                title = value.FromJsonString();
                break;
            case "subtitle":
                subtitle = value.FromJsonString();
                break;
        }
    }

    public string ToJson() =>
        $$"""{"type":"{{type.ToJsonString()}}","icon":{{icon.ToStringInvariantCulture()}},"image":"{{image.ToJsonString()}}","title":"{{title.ToJsonString()}}","subtitle":"{{subtitle.ToJsonString()}}"}""";

    /// <summary>
    /// DynamicShortcutList joins its entries through this method, so it must go on returning JSON.
    /// </summary>
    public override string ToString() => ToJson();

    /// <summary>
    /// StringPattern has no capturing group, which keeps the name as group 1 and the value as group
    /// 2. No space is allowed around the colon.
    /// </summary>
    [GeneratedRegex($"({StringPattern}):({StringPattern}|-?[0-9]+)")]
    private static partial Regex Member { get; }
}

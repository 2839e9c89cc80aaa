/*
 * Harmonises names to lower snake case and moves parameters off reserved names. The renaming
 * methods change the given dictionary in place.
 */
using System.Text.RegularExpressions;

namespace Vantorra.Game.Analytics;

/// <summary>Brings names and keys into the form in which they travel.</summary>
public static partial class StringHarmonization
{
    public const string CustomPrefix = "custom_";

    [GeneratedRegex("^[a-z_0-9]+$")]
    private static partial Regex HARMONIZED_STRING_REGEX { get; }

    public static string ToLowerSnakeCase(string? str) => ToLowerSnakeCase(str, out _);

    /// <summary>Lower-cases and replaces blanks, nothing more: "skins-easter" stays as it is, though with the flag set.</summary>
    public static string ToLowerSnakeCase(string? str, out bool hasChanged)
    {
        // Null becomes an empty string, which counts as unchanged. "Level Up" fails the pattern
        // and gives "level_up" with the flag set.
        str ??= "";
        hasChanged = str.Length > 0 && !HARMONIZED_STRING_REGEX.IsMatch(str);
        return hasChanged ? str.Replace(' ', '_').ToLowerInvariant() : str;
    }

    public static void RenameSingleForbiddenKey(
        string key, string? eventName, Dictionary<string, object?> parameters, IReadOnlyList<string> reservedKeys, string logEmitterId)
    {
        // The value moves from "menu" to "custom_menu", for example, and replaces an entry already
        // under that name.
        if (reservedKeys.Contains(key) && parameters.Remove(key, out object? value))
            parameters[CustomPrefix + key] = value;
    }

    public static void RenameForbiddenKeysFor(
        string? eventName, Dictionary<string, object?> parameters, IReadOnlyList<string> reservedKeys, string logEmitterId)
    {
        // Reverse first buffers the keys, which is what allows entries to be removed and added
        // during the loop. Keys added by it are not visited.
        foreach (string key in parameters.Keys.Reverse())
            RenameSingleForbiddenKey(key, eventName, parameters, reservedKeys, logEmitterId);
    }
}

namespace Vantorra.Game.Core;

public static partial class Extensions
{
    /// <summary>The default value when empty. No extension method, or it would quietly replace the framework's, which throws.</summary>
    public static T? First<T>(IReadOnlyList<T> list) => list.Count == 0 ? default : list[0];

    /// <inheritdoc cref="First"/>
    public static T? Last<T>(IReadOnlyList<T> list) => list.Count == 0 ? default : list[^1];

    /// <summary>The default value when empty.</summary>
    public static T? Random<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[Rng.Range(0, list.Count)];

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int count = list.Count; count > 1; count--)
        {
            int picked = Rng.Range(0, count);
            (list[picked], list[count - 1]) = (list[count - 1], list[picked]);
        }
    }

    public static List<T> Shuffled<T>(this IEnumerable<T> items)
    {
        List<T> copy = [.. items];
        copy.Shuffle();
        return copy;
    }

    public static T[] Shuffled<T>(this T[] array) => [.. array.AsEnumerable().Shuffled()];

    /// <summary>Logs the contents as a debug line, and answers the text.</summary>
    public static string Print<T>(this IReadOnlyList<T> list, string? logEmitterId = null) =>
        Printed($"[{list.Count}]: {string.Join(", ", list)}", logEmitterId);

    public static string Print<K, V>(this IReadOnlyDictionary<K, V> dictionary, string? logEmitterId = null) =>
        Printed(string.Concat(dictionary.Select(entry => $"{entry.Key}: {entry.Value}, ")), logEmitterId);

    static string Printed(string text, string? logEmitterId)
    {
        QuorLog.Debug(logEmitterId, text);
        return text;
    }
}

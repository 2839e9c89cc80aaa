namespace Vantorra.Game.Core;

/// <summary>Helpers for arrays.</summary>
public static class ArrayExtension
{
    /// <summary>The count, then each element on a line of its own.</summary>
    public static string? GetString<T>(this T[]? array) =>
        array == null ? null : $"[{array.Length}]:\n{string.Join(",\n", array.Select(element => $"\t{element}"))}";

    public static int IndexOf<T>(T[] array, T item) => Array.IndexOf(array, item);

    /// <summary>The default value when empty.</summary>
    public static T? Last<T>(T[] array) => Extensions.Last(array);
}

namespace Vantorra.Game.Core;

/// <summary>Helpers for lists.</summary>
public static class ListExtension
{
    /// <summary>An element of a list that must not be empty.</summary>
    /// <param name="random">Draws an index below the count that it is given; by default the app's generator does.</param>
    public static T RandomElement<T>(this IReadOnlyList<T> list, Func<int, int>? random = null) =>
        list[random?.Invoke(list.Count) ?? Rng.Range(0, list.Count)];
}

namespace Vantorra.Game.Core;

/// <summary>Helpers for sequences.</summary>
public static class IEnumerableExtensions
{
    /// <summary>A new sequence. No extension method, or adding to an array would compile and do nothing.</summary>
    public static IEnumerable<T> Add<T>(IEnumerable<T> sequence, T item) => sequence.Append(item);
}

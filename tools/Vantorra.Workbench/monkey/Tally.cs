/*
 * Keeps a count per name, sorted ordinally so that reports list names in a stable order. Events
 * are turned into names first, and the tallies of several runs are merged with Add.
 */
namespace Vantorra.Workbench;

/// <summary>Counts what a monkey has reached, since one that stays on the home page proves nothing.</summary>
public sealed class Tally
{
    readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);

    public int this[string what] => counts.GetValueOrDefault(what);

    public void Count(string what, int times = 1) => counts[what] = this[what] + times;

    /// <summary>
    /// Events without a case of their own count under their payment, and those without a payment
    /// are ignored.
    /// </summary>
    public void Count(GameEvent reported)
    {
        string? what = reported.Name switch
        {
            "end_game" => $"finished {reported["custom_mode"]}",
            "end_tournament" => "finished tournament",
            "unlock_skin" => $"unlocked by {reported["source"]}",
            _ => reported.Payment,
        };
        if (what != null)
            Count(what);
    }

    public void Add(Tally other)
    {
        foreach (var (what, times) in other.counts)
            Count(what, times);
    }

    public override string ToString() => string.Join('\n', counts.Select(count => $"{count.Value,8}  {count.Key}"));
}

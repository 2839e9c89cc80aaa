/*
 * Drops the same series of seeded balls through each pachinko board and prints a line of
 * statistics per board. Each board gets a fresh GameDriver, and PachinkoDrop.Play does the playing
 * and the bookkeeping of payments. The command succeeds only if every drop was paid exactly once.
 */
using System.Globalization;

namespace Vantorra.Workbench;

/// <summary>Measures the pachinko boards.</summary>
public sealed class DropsCommand : ICommand
{
    const int DropsPerBoard = 100;

    public string Usage => "drops";

    public string Summary => $"drops {DropsPerBoard} balls through each pachinko board: time, coins and the share of each bucket";

    public bool Run(Arguments arguments, LaunchOptions options)
    {
        arguments.RejectRest();
        int paid = 0;
        for (int id = 0; id < PachinkoManager.BoardCount; id++)
        {
            var board = (PachinkoLevelType)id;
            using var game = new GameDriver(options with { Seed = (options.Seed ?? 0) + id });
            // ToList plays the drops here, once; a lazy sequence would play them again for each
            // figure below.
            var drops = Enumerable.Range(0, DropsPerBoard).Select(seed => PachinkoDrop.Play(game, board, seed)).ToList();
            paid += drops.Count(drop => drop.PaidOnce);
            // Only buckets that caught a ball are listed.
            var buckets = drops.CountBy(drop => drop.Bucket).OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}:{pair.Value}");
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{board,-21} mean {drops.Average(drop => drop.Seconds),4:0.0} s, longest {drops.Max(drop => drop.Seconds),4:0.0} s, {drops.Average(drop => drop.Coins),3:0} coins, buckets {string.Join(' ', buckets)}"));
        }

        int all = DropsPerBoard * PachinkoManager.BoardCount;
        Console.WriteLine($"drops: {paid} of {all} paid once");
        return paid == all;
    }
}

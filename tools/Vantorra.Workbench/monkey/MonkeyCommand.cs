/*
 * Plays one monkey per seed for the given game time and adds up what they reached and what went
 * wrong. The runs go through Workers.For, each with its own Monkey, and meet only where totals are
 * merged under a lock. The result is true only if no run had an exception or a dead end.
 */
namespace Vantorra.Workbench;

/// <summary>Lets monkeys play, and counts what they reached and what they broke.</summary>
public sealed class MonkeyCommand : ICommand
{
    public string Usage => "monkey --minutes M [--seeds N]";

    public string Summary => "random play for M minutes of game time from each of N seeds; it must always get home";

    public bool Run(Arguments arguments, LaunchOptions options)
    {
        double minutes = arguments.Take("--minutes", Numbers.Real, "a number") ?? throw new LaunchException("monkey needs --minutes.");
        int seeds = arguments.Take("--seeds", Numbers.Count, "a count") ?? 1;
        arguments.RejectRest();
        if (seeds > 1 && options.DataFolder != null)
            throw new LaunchException("Several monkeys cannot share one --data-dir.");

        var reached = new Tally();
        int exceptions = 0, deadEnds = 0;
        Workers.For(seeds, index =>
        {
            // The index keeps the runs apart: from seed 10, indices 0 and 1 play seeds 10 and 11.
            using var monkey = new Monkey(options with { Seed = (options.Seed ?? 0) + index }, Console.Out);
            monkey.Play(TimeSpan.FromMinutes(minutes));
            // The lock covers the two sums as well as the tally.
            lock (reached)
            {
                reached.Add(monkey.Reached);
                (exceptions, deadEnds) = (exceptions + monkey.Exceptions, deadEnds + monkey.DeadEnds);
            }
        });

        Console.WriteLine(reached);
        Console.WriteLine($"monkey: {exceptions} exceptions, {deadEnds} dead ends");
        return exceptions + deadEnds == 0;
    }
}

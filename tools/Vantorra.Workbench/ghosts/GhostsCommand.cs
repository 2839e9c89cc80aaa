/*
 * Run first launches a short-lived game to read the fingerprints, the number of weight tables and
 * the trophies, then either records or prints odds. Both ways go through OnEachCourse, which plays
 * the courses in parallel, each in a game of its own, and joins the results in course order.
 * Recording writes its files only after every course has succeeded.
 */
namespace Vantorra.Workbench;

/// <summary>Records the race's built-in ghosts, or measures a player's odds against them.</summary>
public sealed class GhostsCommand : ICommand
{
    /// <summary>
    /// Relative to the working directory, which is why Run checks for the catalogue there before it
    /// launches anything.
    /// </summary>
    const string ContentRoot = "content";

    public string Usage => "ghosts [--odds]";

    public string Summary => "records the race ghosts into content/; with --odds, only races against them";

    public bool Run(Arguments arguments, LaunchOptions options)
    {
        bool onlyOdds = arguments.TakeFlag("--odds");
        arguments.RejectRest();
        if (!File.Exists(Path.Combine(ContentRoot, GhostSaver.ContentPath)))
            throw new LaunchException("Run this in the folder that holds content/.");

        string[] courses;
        int tables;
        int[] trophies;
        using (Launch(options))
        {
            // Also stops the command before any recording if a race has a slot without a fixed
            // pattern, since Current throws then.
            courses = CourseFingerprints.Current();
            tables = RaceTuning.Load().difficultiesWeightList.Count;
            trophies = TournamentSettings.Load().TrophiesPerPosition;
        }

        if (onlyOdds)
            PrintOdds(options, courses.Length, tables, trophies);
        else
            Record(options, courses);
        return true;
    }

    static void Record(LaunchOptions options, string[] courses)
    {
        var ghosts = OnEachCourse(options, courses.Length, (game, level) => new CourseRecorder(game, level).Record());
        // The recording games are gone by now, so the swing numbers are read from a fresh one.
        using (var game = Launch(options))
            GhostFiles.Write(ContentRoot, ghosts, courses, SwingTuning.Current(game));
        foreach (var course in ghosts.GroupBy(ghost => ghost.Level))
        {
            var skills = course.GroupBy(ghost => ghost.Skill.Difficulty, ghost => ghost.Seconds);
            Console.WriteLine(
                $"Race {course.Key + 1,2}  {string.Join("  ", skills.Select(times => $"{times.Key} {times.Min():0.0}-{times.Max():0.0} s"))}");
        }

        Console.WriteLine($"ghosts: {ghosts.Count} recorded");
    }

    static void PrintOdds(LaunchOptions options, int courses, int tables, int[] trophies)
    {
        for (int table = 0; table < tables; table++)
        {
            foreach (var (name, style) in new[] { ("decent", PilotStyle.Decent), ("sloppy", PilotStyle.Sloppy) })
            {
                // The table serves as the seed, so decent and sloppy players meet the same launch
                // seeds.
                var places = OnEachCourse(
                    options with { Seed = table },
                    courses,
                    (game, level) => RaceOdds.Places(game, level, table, style));
                Console.WriteLine($"table {table}, {name} player: {RaceOdds.Describe(places, trophies)}");
            }
        }
    }

    static List<T> OnEachCourse<T>(LaunchOptions options, int courses, Func<GameDriver, int, List<T>> play)
    {
        var results = new List<T>[courses];
        Parallel.For(0, courses, level =>
        {
            // Gives each pair of seed and level its own number: with 10 courses, seed 2 and level
            // 3 make 23, and seed 3 starts at 30.
            using var game = Launch(options with { Seed = (options.Seed ?? 0) * courses + level });
            // Stored by level, so the order does not depend on which course finishes first.
            results[level] = play(game, level);
        });
        return [.. results.SelectMany(result => result)];
    }

    // The copy of the content beside the executable is only as new as the last build.
    static GameDriver Launch(LaunchOptions options) =>
        new(options with { DataFolder = null }, host => host with { Content = new ContentFolder(Path.GetFullPath(ContentRoot)) });
}

/*
 * Runs the benchmarks whose names contain the filter and collects their figures in one JSON
 * object. The launch comes first, and only with --window, then the tour of first openings, the
 * scenarios and the timings. Scenarios and the tour go through Drawn, which pairs a new game with
 * an output, while timings get a game alone and are not drawn. A measurement that throws ends the
 * run before anything is printed.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Vantorra.Workbench;

/// <summary>Measures the launch, first openings, frames and loads, and prints the figures as one JSON object.</summary>
public sealed class BenchCommand : ICommand
{
    const int TimedRounds = 20;
    const long BytesInMegabyte = 1024 * 1024;

    public string Usage => "bench [FILTER] [--window]";

    public string Summary => "launch, stalls, frame times, allocation and loads, as JSON";

    internal static long PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / BytesInMegabyte;

    public bool Run(Arguments arguments, LaunchOptions options)
    {
        bool inWindow = arguments.TakeFlag("--window");
        string filter = arguments.TakeWord() ?? "";
        arguments.RejectRest();
        // Dropping the data folder keeps a caller's save out of the figures.
        options = options with { DataFolder = null, Size = options.Size ?? PixelSize.Half };
        var figures = new JsonObject { ["size"] = options.Size.ToString() };

        void Add(string name, Func<JsonObject> measure)
        {
            // An empty filter is contained in every name, so without one all the benchmarks run.
            if (name.Contains(filter))
                figures[name] = measure();
        }

        // Both objects live for one measurement, so no scenario inherits the state of the one
        // before it; the output is disposed before the game.
        JsonObject Drawn(Func<GameDriver, BenchOutput, JsonObject> measure, Func<Host, Host>? configure = null)
        {
            using var game = new GameDriver(options, configure);
            using var output = new BenchOutput(game.ShotSize, inWindow);
            figures["output"] = output.Kind;
            return measure(game, output);
        }

        // These two each need a process that has not run the game yet.
        if (inWindow)
            Add(
                LaunchBench.Name,
                () => filter == LaunchBench.Name ? LaunchBench.Measure(options) : LaunchBench.MeasureInNewProcess(options));
        Add("firstOpenings", () => Drawn(OpeningsBench.Measure));
        foreach (var scenario in Discovery.All<IBenchScenario>())
            Add(scenario.Name, () => Drawn((game, output) => FrameBench.Measure(scenario, game, output), scenario.Configure));
        foreach (var timing in Discovery.All<IBenchTiming>())
            Add(timing.Name, () => MeasureAction(timing, options));

        // LaunchBench parses this text when it runs the command in a child process, so nothing
        // else may go to standard output.
        Console.WriteLine(figures.ToJsonString());
        return true;
    }

    static JsonObject MeasureAction(IBenchTiming timing, LaunchOptions options)
    {
        using var game = new GameDriver(options);
        timing.Enter(game);
        var times = new Samples();
        for (int round = 0; round < TimedRounds; round++)
        {
            var start = Moment.Now;
            timing.Act(game, round);
            // Running on inside the timed span counts the work that the action leaves to the frame
            // after it; the wait below is outside it.
            game.Frames();
            times.Add(start.Elapsed);
            game.Wait(1);
        }

        return new JsonObject { ["medianMs"] = times.Wall(0.5), ["worstMs"] = times.Wall(1), ["worstBusyMs"] = times.Busy(1) };
    }
}

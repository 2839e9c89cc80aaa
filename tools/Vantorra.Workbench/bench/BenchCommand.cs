using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Vantorra.Workbench;

/// <summary>Measures frames and loads, and prints the figures as one JSON object.</summary>
public sealed class BenchCommand : ICommand
{
    const int WarmUpFrames = 180;
    const int MeasuredFrames = 600;
    const int TimedRounds = 20;
    const long BytesInMegabyte = 1024 * 1024;

    public string Usage => "bench [FILTER] [--window]";

    public string Summary => "frame times, allocation and load times, as JSON";

    public bool Run(Arguments arguments, LaunchOptions options)
    {
        bool inWindow = arguments.TakeFlag("--window");
        string filter = arguments.TakeWord() ?? "";
        arguments.RejectRest();
        options = options with { DataFolder = null };

        WarmArt();
        var figures = new JsonObject { ["size"] = (options.Size ?? PixelSize.Half).ToString() };
        foreach (var scenario in Discovery.All<IBenchScenario>().Where(scenario => scenario.Name.Contains(filter)))
        {
            using var game = new GameDriver(options);
            using var output = new BenchOutput(game.ShotSize, inWindow);
            figures["output"] = output.Kind;
            figures[scenario.Name] = MeasureFrames(scenario, game, output);
        }

        foreach (var timing in Discovery.All<IBenchTiming>().Where(timing => timing.Name.Contains(filter)))
        {
            using var game = new GameDriver(options);
            figures[timing.Name] = MeasureAction(timing, game);
        }

        figures["peakMegabytes"] = Process.GetCurrentProcess().PeakWorkingSet64 / BytesInMegabyte;
        Console.WriteLine(figures.ToJsonString());
        return true;
    }

    // A player's splash lasts long enough for this; on virtual time it is over at once.
    static void WarmArt()
    {
        using var app = new HeadlessApp();
        using var warmer = new ArtWarmer();
        warmer.WaitUntilDone();
    }

    static JsonObject MeasureFrames(IBenchScenario scenario, GameDriver game, BenchOutput output)
    {
        scenario.Enter(game);
        Samples warmUp = new(WarmUpFrames), whole = new(MeasuredFrames), simulation = new(MeasuredFrames);
        long bytes = 0;
        int fullCollections = 0;
        for (int frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            scenario.BeforeFrame(game, frame);
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            int collectionsBefore = GC.CollectionCount(GC.MaxGeneration);
            long start = Stopwatch.GetTimestamp();
            game.App.Frames();
            var simulated = Stopwatch.GetElapsedTime(start);
            output.Draw();
            (frame < WarmUpFrames ? warmUp : whole).Add(Stopwatch.GetElapsedTime(start));
            if (frame < WarmUpFrames)
                continue;

            simulation.Add(simulated);
            bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            fullCollections += GC.CollectionCount(GC.MaxGeneration) - collectionsBefore;
        }

        game.ThrowLoggedException();
        return new JsonObject
        {
            ["medianMs"] = whole.Median,
            ["p99Ms"] = whole.Percentile(0.99),
            ["simulationMs"] = simulation.Median,
            ["worstColdMs"] = warmUp.Percentile(1),
            ["bytesPerFrame"] = bytes / MeasuredFrames,
            ["fullCollections"] = fullCollections,
        };
    }

    static JsonObject MeasureAction(IBenchTiming timing, GameDriver game)
    {
        timing.Enter(game);
        var times = new Samples(TimedRounds);
        for (int round = 0; round < TimedRounds; round++)
        {
            long start = Stopwatch.GetTimestamp();
            timing.Act(game, round);
            times.Add(Stopwatch.GetElapsedTime(start));
            game.Wait(1);
        }

        return new JsonObject { ["medianMs"] = times.Median, ["worstMs"] = times.Percentile(1) };
    }
}

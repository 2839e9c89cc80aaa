/*
 * Measures one scenario in three passes over the same running game: warm-up frames that are
 * discarded, drawn frames that give times and allocation, and undrawn frames that give the speed
 * of the simulation alone. The scenario's BeforeFrame runs ahead of each frame, outside the timed
 * span. Its frame number climbs through all three passes without a gap, 0 to 179, 180 to 779 and
 * 780 to 4379, so a scenario can base a steady rhythm on it.
 */
using System.Text.Json.Nodes;

namespace Vantorra.Workbench;

/// <summary>Times the steady frames of a scenario, as fast as they can be drawn.</summary>
static class FrameBench
{
    const int WarmUpFrames = 180;
    const int MeasuredFrames = 600;
    const int UndrawnFrames = 3600;

    public static JsonObject Measure(IBenchScenario scenario, GameDriver game, BenchOutput output)
    {
        // A player's splash lasts long enough for the warmer; on virtual time it is over at once.
        using (var warmer = new ArtWarmer())
        {
            scenario.Enter(game);
            warmer.WaitUntilDone();
        }

        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            scenario.BeforeFrame(game, frame);
            game.App.Frames();
            output.Draw();
        }

        var figures = MeasureWarm(scenario, game, output);
        figures["simulationTimesRealTime"] = MeasureSimulation(scenario, game);
        scenario.Describe(game, figures);
        // An exception that the game only logged fails the benchmark here, rather than letting
        // figures of a broken screen pass.
        game.ThrowLoggedException();
        return figures;
    }

    static JsonObject MeasureWarm(IBenchScenario scenario, GameDriver game, BenchOutput output)
    {
        var whole = new Samples();
        long bytes = 0;
        int collectionsBefore = GC.CollectionCount(0), fullCollections = 0;
        // This and the count of generation 0 span the whole loop, so unlike the times and bytes
        // they include what BeforeFrame does.
        var processorBefore = Environment.CpuUsage.TotalTime;
        for (int frame = WarmUpFrames; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            scenario.BeforeFrame(game, frame);
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            int fullBefore = GC.CollectionCount(GC.MaxGeneration);
            var start = Moment.Now;
            game.App.Frames();
            output.Draw();
            // The clock is read before the counters, and the sample is stored after them, so
            // neither the counting nor a growing list shows up in the figures.
            var elapsed = start.Elapsed;
            bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            fullCollections += GC.CollectionCount(GC.MaxGeneration) - fullBefore;
            whole.Add(elapsed);
        }

        return new JsonObject
        {
            ["medianMs"] = whole.Wall(0.5),
            ["p99Ms"] = whole.Wall(0.99),
            ["longestMs"] = whole.Wall(1),
            ["busyMedianMs"] = whole.Busy(0.5),
            ["busyP99Ms"] = whole.Busy(0.99),
            ["allThreadsMs"] = Math.Round((Environment.CpuUsage.TotalTime - processorBefore).TotalMilliseconds / MeasuredFrames, 2),
            ["bytesPerFrame"] = bytes / MeasuredFrames,
            ["collections"] = GC.CollectionCount(0) - collectionsBefore,
            ["fullCollections"] = fullCollections,
        };
    }

    /// <summary>
    /// Only the busy time of the game's own frames is summed. If the 3600 frames took 2 seconds,
    /// the result would be 1800 times FrameSeconds, rounded to a whole number.
    /// </summary>
    static double MeasureSimulation(IBenchScenario scenario, GameDriver game)
    {
        var spent = TimeSpan.Zero;
        for (int frame = 0; frame < UndrawnFrames; frame++)
        {
            scenario.BeforeFrame(game, WarmUpFrames + MeasuredFrames + frame);
            var start = Moment.Now;
            game.App.Frames();
            spent += start.Elapsed.Busy;
        }

        return Math.Round(UndrawnFrames * HeadlessApp.FrameSeconds / spent.TotalSeconds);
    }
}

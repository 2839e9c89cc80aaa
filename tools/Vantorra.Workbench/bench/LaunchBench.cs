/*
 * Measures the time from process start to the home page in a real window. Measure does so for the
 * current process, so its figure holds only if nothing else ran there first. MeasureInNewProcess
 * gets round that by starting the workbench again with the launch benchmark as its filter, which
 * makes the child call Measure, and by reading the JSON it prints.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Vantorra.Workbench;

/// <summary>Starts the game as the player's executable does, in a window and on the real clock.</summary>
static class LaunchBench
{
    public const string Name = "launch";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    static TimeSpan SinceLaunch => DateTime.Now - Process.GetCurrentProcess().StartTime;

    /// <summary>From the start of this process until the home page has been drawn, for a new install whose consent is given.</summary>
    public static JsonObject Measure(LaunchOptions options)
    {
        var folder = Directory.CreateTempSubdirectory("vantorra-");
        try
        {
            using var game = new WindowedGame(options with { DataFolder = folder.FullName });
            Preferences.SetInt(ConsentStorage.FIRST_DISPLAY_INSTALL, 1);
            var waited = Stopwatch.StartNew();
            // The loop also ends when patience runs out, so the page is checked again below to
            // tell success from a timeout.
            game.Run(until: () => IsHome() || waited.Elapsed > Patience);
            return IsHome()
                ? new JsonObject
                {
                    ["secondsToHome"] = Math.Round(SinceLaunch.TotalSeconds, 2),
                    ["peakMegabytes"] = BenchCommand.PeakMegabytes,
                }
                : throw new StepFailedException("The home page did not open.");
        }
        finally
        {
            // The game is declared inside the try block, so it is disposed before its folder is
            // deleted.
            folder.Delete(recursive: true);
        }
    }

    public static JsonObject MeasureInNewProcess(LaunchOptions options)
    {
        // A null extension removes the ending, so "X.dll" becomes "X.exe" on Windows and "X"
        // elsewhere.
        string workbench = Path.ChangeExtension(typeof(LaunchBench).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
        using var process = Process.Start(new ProcessStartInfo(workbench, ["bench", Name, "--window", "--size", $"{options.Size}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Both pipes are drained at once; a child that filled an unread error pipe would block,
        // and this process would wait for it forever.
        var log = process.StandardError.ReadToEndAsync();
        string figures = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // A JSON node can have only one parent, so it is cloned before the caller adds it to its
        // own object.
        return process.ExitCode == 0 ? JsonNode.Parse(figures)![Name]!.DeepClone().AsObject() : throw new StepFailedException(log.Result);
    }

    /// <summary>
    /// The first check keeps the flow manager from being asked before the game manager exists.
    /// </summary>
    static bool IsHome() => GameManager.Instance != null && UIFlowManager.Instance.CurrentPage == UIPage.HomePage;
}

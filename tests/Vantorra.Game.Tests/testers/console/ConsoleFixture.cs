/*
 * Starts a staff game on its home page, opens the editor and clears the console, then offers tests
 * short ways to tap, wait and read the rows on display; disposing it disposes the game.
 */
namespace Vantorra.Game.Tests;

/// <summary>A staff game on its home page whose console is open and empty.</summary>
sealed class ConsoleFixture : IDisposable
{
    public ConsoleFixture(Backend? backend = null)
    {
        Game = Playing.StaffAtHome(backend == null ? null : backend.Connect);
        Game.Wait(2);
        Game.OpenEditor();
        Console.ClearLogs();
    }

    public GameDriver Game { get; }

    public LogSystem Console => LogSystem.GetInstance()!;

    /// <summary>
    /// Indexes into _logs, so this gives the rows left by the filter, in display order.
    /// </summary>
    public IEnumerable<string> Shown => Console.displayedLogsInts.Select(index => Console._logs[index].GetLogShortDescription());

    public void Drain() => Game.Wait(1.1);

    public void Tap(params string[] targets) => Array.ForEach(targets, Game.Tap);

    public void Dispose() => Game.Dispose();
}

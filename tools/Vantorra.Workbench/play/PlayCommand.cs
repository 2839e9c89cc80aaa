/*
 * Reads a script from a file or standard input, checks it whole, then plays it against one game
 * that lives for the length of the run.
 */
namespace Vantorra.Workbench;

/// <summary>Runs a script of steps against the game.</summary>
public sealed class PlayCommand : ICommand
{
    public string Usage => "play SCRIPT";

    public string Summary => "runs the script's steps (- reads standard input)";

    public bool Run(Arguments arguments, LaunchOptions options)
    {
        string path = arguments.TakeWord() ?? throw new LaunchException("play needs a script, or - for standard input.");
        arguments.RejectRest();
        // Parsing comes before the game is created, so a misspelt step on the last line fails
        // without starting anything.
        var script = Script.Parse(Read(path));
        using var game = new GameDriver(options) { Output = Console.Out };
        script.Run(game);
        // Reached only when each step has passed; a failing step leaves through the exception, and
        // the using still disposes the game.
        game.Quit();
        Console.WriteLine("play: ok");
        return true;
    }

    static string Read(string path)
    {
        try
        {
            return path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The script cannot be read: {exception.Message}");
        }
    }
}

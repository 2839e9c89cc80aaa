/*
 * Runs the game in its real window and reports success only if no exception was logged, lending it
 * a temporary data folder when the options name none.
 */
namespace Vantorra.Workbench;

/// <summary>The player's window, with the options that a player does not have.</summary>
public sealed class WindowCommand : ICommand
{
    public string Usage => "window";

    public string Summary => "the real window, for --staff and --date";

    public bool Run(Arguments arguments, LaunchOptions options)
    {
        arguments.RejectRest();
        var temporary = options.DataFolder == null ? Directory.CreateTempSubdirectory("vantorra-") : null;
        try
        {
            var game = new WindowedGame(options with { DataFolder = options.DataFolder ?? temporary!.FullName });
            using (game)
                game.Run();
            // Read after the game is disposed, which is why the variable is declared outside the
            // using.
            return !game.HasLoggedException;
        }
        finally
        {
            // Disposal has already happened by now. A folder named in the options is left alone,
            // since temporary is then null.
            temporary?.Delete(recursive: true);
        }
    }
}

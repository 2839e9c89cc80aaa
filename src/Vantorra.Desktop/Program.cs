namespace Vantorra.Desktop;

/// <summary>The player's executable.</summary>
static class Program
{
    const string Usage = """
        Vantorra: hold the left mouse button to swing, let go to fly.

        Options:
          --data-dir DIR    keep the save and the log in DIR, not in the user's data folder
          --settings FILE   read the online services' addresses from FILE
          --size WxH        open the window at this size, such as 540x960
          --help            show this text
        """;

    [STAThread]
    static int Main(string[] words)
    {
        try
        {
            // The Finder may add a process serial number when it first opens a downloaded app; it is no option of ours.
            var arguments = new Arguments(words.Where(word => !word.StartsWith("-psn_", StringComparison.Ordinal)));
            if (arguments.TakeFlag("--help"))
            {
                Console.WriteLine(Usage);
                return 0;
            }

            var options = LaunchOptions.Take(arguments);
            arguments.RejectRest();
            using var game = new WindowedGame(options);
            game.Run();
            return 0;
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        catch (Exception exception)
        {
            // Left uncaught, it would end the process before the game is disposed, and so before it saves.
            Console.Error.WriteLine(exception);
            return 1;
        }
    }
}

/*
 * Reads the port and folder from the command line, then Serve starts a Backend on them, saves its
 * settings file, prints the command that starts the game and blocks until shutdown. Main turns the
 * outcome into an exit code: 0 for a normal end or help, 1 when the backend cannot run, 2 for
 * wrong arguments.
 */
using System.Text.Json;

namespace Vantorra.LocalBackend;

/// <summary>Runs the backend until Ctrl+C, and writes the settings file that points the game at it.</summary>
static class Program
{
    const int DefaultPort = 5280;
    const string DefaultFolder = "local/backend";

    static readonly string Usage = $"""
        Usage: Vantorra.LocalBackend [--port N] [--dir DIR]
          --port N   the loopback port (default {DefaultPort})
          --dir DIR  where the players and the game's settings file are kept (default {DefaultFolder})
        """;

    static int Main(string[] args)
    {
        int port = DefaultPort;
        string folder = DefaultFolder;
        // Arguments are taken in pairs, so "--port 6000 --help" gives one pair and a last chunk of
        // one. An option without its value is also a chunk of one and ends in the default case.
        foreach (string[] option in args.Chunk(2))
        {
            switch (option)
            {
                // Parsing as ushort limits the port to 65535; a text that does not parse falls
                // through to the usage message.
                case ["--port", var text] when ushort.TryParse(text, out ushort number):
                    port = number;
                    break;
                case ["--dir", var path]:
                    folder = path;
                    break;
                case ["--help"]:
                    Console.WriteLine(Usage);
                    return 0;
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }

        try
        {
            Serve(port, Path.GetFullPath(folder));
            return 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Console.Error.WriteLine($"The backend cannot run on port {port} in {folder}: {exception.Message}");
            return 1;
        }
    }

    static void Serve(int port, string folder)
    {
        using var backend = new Backend(port, folder);
        backend.Received += request => Console.WriteLine($"{request.Method} {request.Path}");
        string settingsFile = Path.Combine(folder, DeploymentSettings.FileName);
        // The settings come from the backend, so it has to exist first, and the file must be
        // written before the printed command can use it.
        backend.Settings.Save(settingsFile);
        Console.WriteLine($"Listening on {backend.Address}. Start the game with:");
        Console.WriteLine($"  dotnet run --project src/Vantorra.Desktop -c Release -- --settings \"{settingsFile}\"");
        backend.WaitForShutdown();
    }
}

namespace Vantorra.Desktop;

/// <summary>The game in a window, on the machine's own clock and devices. Disposing it quits and saves.</summary>
public sealed class WindowedGame : IDisposable
{
    const int PausedWaitMilliseconds = 100;

    readonly Stack<IDisposable> owned = new();
    readonly FramePacer pacer = new();
    readonly QuitSignals signals;
    readonly App app;
    readonly GameWindow window;
    readonly WindowEvents events;

    /// <exception cref="LaunchException">There is no display, the data folder is in use or the settings file named is missing.</exception>
    public WindowedGame(LaunchOptions options)
    {
        try
        {
            signals = Own(new QuitSignals());
            var host = options.ApplyTo(MakeHost(options));
            Own(new VideoSystem());
            Own(LaunchOptions.Claim(host.DataFolder));
            app = Own(new App(host));
            // A player who starts the game from a terminal sees there only what went wrong; log.txt keeps every line.
            LogSinks.AddStandardError(failuresOnly: true);
            LogSinks.AddFile();
            Log.Written += line => HasLoggedException |= line.Type == LogType.Exception;
            Own(new ArtWarmer());
            window = Own(new GameWindow(options.Size));
            events = new WindowEvents(window, app, deliversShortcuts: options.IsStaff);
            VantorraGame.Start(app);
            ReaderWarmer.Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public bool HasLoggedException { get; private set; }

    /// <summary>Plays until the player asks to quit, or the condition holds.</summary>
    public void Run(Func<bool>? until = null)
    {
        while (!events.CloseRequested && !signals.Received && until?.Invoke() != true)
        {
            if (app.IsPaused)
            {
                // The save that follows a change needs frames, and none run now.
                Preferences.Save();
                WindowEvents.WaitForAny(PausedWaitMilliseconds);
            }
            else
            {
                app.Tick();
                window.ShowFrame();
                pacer.Wait(app.TargetFrameRate);
            }

            events.Deliver();
        }
    }

    public void Dispose()
    {
        while (owned.TryPop(out var resource))
            resource.Dispose();
    }

    static Host MakeHost(LaunchOptions options) => new()
    {
        Clock = new SystemClock(options.Date - DateTime.UtcNow ?? TimeSpan.Zero),
        DataFolder = UserDataFolder.For(VantorraGame.Title),
        Seed = Random.Shared.Next(),
        Devices = new Devices
        {
            Facts = DeviceFacts.OfThisMachine(),
            Network = new SystemNetwork(),
            Clipboard = new SystemClipboard(),
            Browser = new SystemBrowser(),
        },
    };

    T Own<T>(T resource) where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }
}

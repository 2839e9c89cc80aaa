using System.Collections.Concurrent;

namespace Vantorra.Workbench;

/// <summary>
/// Plays the real game without a window, on virtual time, through the pointer and the keyboard alone. The game starts
/// with the first step that needs a frame, so a save can be arranged before it. A step that cannot be done, and any
/// exception that the game logs, throws a <see cref="StepFailedException"/>.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>How long a step waits for what it needs to appear, in seconds.</summary>
    const double Patience = 5;

    readonly ConcurrentQueue<LogLine> exceptions = new();
    readonly InstanceLock? claim;

    /// <param name="configure">Changes the host further, for instance to replace a device.</param>
    public GameDriver(LaunchOptions? options = null, Func<Host, Host>? configure = null)
    {
        Options = options ?? new LaunchOptions();
        claim = Options.DataFolder == null ? null : LaunchOptions.Claim(Options.DataFolder);
        App = new HeadlessApp(host =>
        {
            host = Options.ApplyTo(host with { Clock = new VirtualClock(Options.Date ?? HeadlessApp.DefaultDate) });
            return configure?.Invoke(host) ?? host;
        });
        Listen();
    }

    public LaunchOptions Options { get; }

    public HeadlessApp App { get; }

    public bool HasStarted { get; private set; }

    /// <summary>Takes the printing steps' lines and the game's errors.</summary>
    public TextWriter Output { get; init; } = TextWriter.Null;

    /// <summary>Runs each of the steps' frames in the driver's place, for one who wants to draw or time them.</summary>
    public Action? FrameRunner { get; set; }

    public PixelSize ShotSize => Options.Size ?? PixelSize.Half;

    public void Frames(int count = 1)
    {
        Start();
        for (int i = 0; i < count; i++)
        {
            if (FrameRunner != null)
                FrameRunner();
            else
                App.Frames();
            ThrowLoggedException();
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Round(seconds / HeadlessApp.FrameSeconds));

    /// <summary>Runs frames until the condition holds; false if it did not within the time.</summary>
    public bool TryWaitUntil(Func<bool> condition, double timeoutSeconds = Patience)
    {
        Start();
        double deadline = App.Clock.Seconds + timeoutSeconds;
        while (!condition())
        {
            if (App.Clock.Seconds >= deadline)
                return false;
            Frames();
        }

        return true;
    }

    /// <param name="what">Ends the sentence "Waited in vain for".</param>
    public void WaitUntil(Func<bool> condition, string what, double timeoutSeconds = Patience)
    {
        if (!TryWaitUntil(condition, timeoutSeconds))
            throw Failure($"Waited in vain for {what}.");
    }

    /// <summary>Waits until a visible text holds this one.</summary>
    public void Expect(string text) => WaitUntil(() => Sight.Shows(text), $"the text \"{text}\"");

    public void Print()
    {
        if (!HasStarted)
            Frames();
        Output.WriteLine(Sight.Describe());
    }

    public void Shot(string path)
    {
        if (!HasStarted)
            Frames();

        try
        {
            Screenshot.Save(path, ShotSize);
        }
        catch (Exception exception) when (PrivateFile.IsDiskFault(exception))
        {
            throw new StepFailedException($"The picture cannot be written: {exception.Message}");
        }

        ThrowLoggedException();
    }

    /// <summary>Moves the wall clock, as a player who changes the device's date; no frame runs.</summary>
    public void MoveClock(TimeSpan by) => App.Clock.UtcNow += by;

    public void Focus(bool focused)
    {
        Start();
        App.App.SetFocus(focused);
        Frames();
    }

    /// <summary>Quits in order and launches again on the same save. The game starts with the next step.</summary>
    public void Restart(Action? whileClosed = null)
    {
        App.Relaunch(whileClosed);
        HasStarted = isHeld = false;
        Listen();
        ThrowLoggedException();
    }

    /// <summary>
    /// Kills the game, which writes nothing more, and launches it again on the same save. The game starts with the next step.
    /// </summary>
    public void KillAndRestart()
    {
        App.RelaunchAfterKill();
        HasStarted = isHeld = false;
        Listen();
        ThrowLoggedException();
    }

    /// <summary>Runs script steps, one to a line; see <see cref="ScriptSteps"/>.</summary>
    public void Run(string script) => Script.Parse(script).Run(this);

    /// <summary>Quits in order, and fails if the game logged an exception on its way out.</summary>
    public void Quit()
    {
        App.App.Dispose();
        ThrowLoggedException();
    }

    public void Dispose()
    {
        App.Dispose();
        claim?.Dispose();
    }

    /// <summary>A failure that also tells what the player sees.</summary>
    public StepFailedException Failure(string problem) => new($"{problem}\n{Sight.Describe()}");

    /// <summary>Fails if the game has logged an exception since the last check. Every step does this itself.</summary>
    public void ThrowLoggedException()
    {
        if (!exceptions.TryDequeue(out var first))
            return;

        exceptions.Clear();
        throw new GameFaultException(first);
    }

    void Start()
    {
        if (HasStarted)
            return;

        HasStarted = true;
        VantorraGame.Start(App.App);
    }

    void Listen() => Log.Written += line =>
    {
        if (line.Type == LogType.Exception)
            exceptions.Enqueue(line);
        else if (line.IsFailure)
            Output.WriteLine(line);
    };
}

namespace Vantorra.Engine;

/// <summary>An app without a window, on virtual time: the same frames, as fast as they can be computed.</summary>
public sealed class HeadlessApp : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    /// <summary>An ordinary Wednesday noon, in no season.</summary>
    public static readonly DateTime DefaultDate = new(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc);

    readonly List<LogLine> log = [];
    readonly string temporaryFolder = Path.Combine(Path.GetTempPath(), $"vantorra-{Guid.NewGuid():N}");

    /// <param name="configure">Changes the host, which starts with a virtual clock and a data folder that is deleted at the end.</param>
    public HeadlessApp(Func<Host, Host>? configure = null)
    {
        var host = new Host { Clock = new VirtualClock(DefaultDate), DataFolder = temporaryFolder };
        Launch(configure?.Invoke(host) ?? host);
    }

    public App App { get; private set; } = null!;

    public VirtualClock Clock => (VirtualClock)App.Host.Clock;

    /// <summary>All that was logged, across relaunches.</summary>
    public IReadOnlyList<LogLine> LogLines
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    public IReadOnlyList<LogLine> Failures => [.. LogLines.Where(line => line.IsFailure)];

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(FrameSeconds);
            App.Tick();
        }
    }

    public void Seconds(double seconds) => Frames((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    /// <summary>Runs frames until the condition holds; false if it did not within the time.</summary>
    public bool RunUntil(Func<bool> condition, double timeoutSeconds = 60)
    {
        double deadline = Clock.Seconds + timeoutSeconds;
        while (!condition())
        {
            if (Clock.Seconds >= deadline)
                return false;
            Frames();
        }

        return true;
    }

    /// <summary>Runs frames until the task has ended, and throws what it threw.</summary>
    public void Complete(Task task, double timeoutSeconds = 60)
    {
        if (!RunUntil(() => task.IsCompleted, timeoutSeconds))
            throw new TimeoutException($"The task did not end within {timeoutSeconds} s.");
        task.GetAwaiter().GetResult();
    }

    public T Complete<T>(Task<T> task, double timeoutSeconds = 60)
    {
        Complete((Task)task, timeoutSeconds);
        return task.Result;
    }

    /// <summary>Quits, and makes a new app on the same host. The new app is not started yet.</summary>
    public void Relaunch(Action? whileClosed = null)
    {
        var host = App.Host;
        App.Dispose();
        whileClosed?.Invoke();
        Launch(host with { Seed = host.Seed + 1 });
    }

    /// <summary>Kills the app, as the system may kill a process, and makes a new app on the same host, not started yet.</summary>
    public void RelaunchAfterKill()
    {
        var host = App.Host;
        App.Kill();
        Launch(host with { Seed = host.Seed + 1 });
    }

    public void Dispose()
    {
        App.Dispose();
        if (Directory.Exists(temporaryFolder))
            Directory.Delete(temporaryFolder, recursive: true);
    }

    void Launch(Host host)
    {
        App = new App(host);
        Log.Written += line =>
        {
            lock (log)
                log.Add(line);
        };
    }
}

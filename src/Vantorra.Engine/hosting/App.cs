namespace Vantorra.Engine;

/// <summary>One running game. A host makes it, calls <see cref="Tick"/> once a frame and disposes it to quit.</summary>
public sealed class App : IDisposable
{
    const int FramesToDrainQueues = 3;

    static readonly AsyncLocal<App?> current = new();

    readonly MainThreadContext context = new();
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    /// <summary>Makes the app, and makes it the current one for the calling code and all that it starts.</summary>
    public App(Host host)
    {
        Host = host;
        current.Value = this;
        SynchronizationContext.SetSynchronizationContext(context);
        Time.Start();
    }

    public static App Current => current.Value ?? throw new InvalidOperationException("No app is running here.");

    /// <summary>Raised with true when the app gains the input focus and with false when it loses it.</summary>
    public event Action<bool>? FocusChanged;

    public event Action? Quitting;

    /// <summary>Raised by <see cref="Kill"/>, for what must stop touching the disk.</summary>
    internal event Action? Killed;

    public Host Host { get; }

    public bool IsFocused { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>True from the quit callbacks on; a few more frames run after them.</summary>
    public bool IsQuitting { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    internal static App? CurrentOrNone => current.Value;

    internal AppLocalStore Locals { get; } = new();

    /// <summary>Says why the settings could not be used, if so; runs the start-up hook, loads the first scene and reports the focus as gained.</summary>
    public void Start(Action? startUp, params SceneDefinition[] scenes)
    {
        if (Host.Settings.Problem is { } problem)
            Log.Error(problem);
        if (startUp != null)
            Log.Guard(startUp);
        Scene.Start(scenes);
        SetFocus(true);
    }

    /// <summary>Runs one frame, without drawing it. The callbacks' order is described on <see cref="Component"/>.</summary>
    public void Tick()
    {
        SynchronizationContext.SetSynchronizationContext(context);
        var callbacks = CallbackLists.Current;
        var routines = RoutineScheduler.Current;

        Time.BeginFrame();

        // A scene that came alive in the last frames would never get its quit callbacks.
        if (!IsQuitting)
            Scene.LoadPending();
        context.RunPosted();
        WebTraffic.DeliverDue();
        Delay.CompleteDue();
        callbacks.RunFirstFrames();
        Log.Guard(Input.BeginFrame);

        while (Time.TryBeginFixedStep())
        {
            callbacks.RunFixedStep();
            Log.Guard(static () => Simulation.Current.Step(Time.FixedStep));
            routines.Resume(ResumePoint.FixedStep);
            Time.EndFixedStep();
        }

        Simulation.Current.Interpolate();
        callbacks.RunFrame();
        routines.Resume(ResumePoint.Frame);
        callbacks.RunLateFrame();
        routines.Resume(ResumePoint.EndOfFrame);
        Scene.TearDownDestroyed();
    }

    public void SetFocus(bool focused)
    {
        if (IsFocused == focused)
            return;

        IsFocused = focused;
        Broadcast(component => component.RaiseFocus(focused));
        foreach (var listener in Delegate.EnumerateInvocationList(FocusChanged))
            Log.Guard(() => listener(focused));
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Broadcast(component => component.RaisePause(paused));
    }

    /// <summary>Quits in order: the quit callbacks, a few frames, then the loss of focus, on which the game saves.</summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;

        IsQuitting = true;
        current.Value = this;
        Broadcast(component => component.RaiseQuit());
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(listener);
        for (int i = 0; i < FramesToDrainQueues; i++)
            Log.Guard(Tick);
        SetFocus(false);

        Locals.DisposeValues();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current.Value = null;
    }

    /// <summary>
    /// Stops as a killed process stops: no quit callback, no last frames, no loss of focus and no last save, so what was
    /// not yet written is lost. A write that is under way still ends, since a file is replaced whole.
    /// </summary>
    public void Kill()
    {
        if (IsQuitting)
            return;

        IsQuitting = true;
        current.Value = this;
        foreach (var listener in Delegate.EnumerateInvocationList(Killed))
            Log.Guard(listener);
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current.Value = null;
    }

    static void Broadcast(Action<Component> raise)
    {
        foreach (var component in Scene.FindAll<Component>().OrderBy(component => component.ExecutionOrder))
        {
            if (component.IsActiveAndEnabled)
                Log.Guard(() => raise(component));
        }
    }
}

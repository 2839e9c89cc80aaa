namespace Vantorra.Game.Core;

/// <summary>Runs actions from any thread at chosen points of the frame, and hosts the routines of plain objects.</summary>
public sealed class MainThreadExecutor : Component, IService
{
    readonly ActionsExecutor updateActions = new();
    readonly ActionsExecutor lateUpdateActions = new();
    readonly ActionsExecutor fixedUpdateActions = new();
    readonly BoolActionsExecutor focusActions = new();

    public ServiceStatus Init() => ServiceStatus.SUCCESS;

    public void ResetService()
    {
        updateActions.Reset();
        lateUpdateActions.Reset();
        fixedUpdateActions.Reset();
        focusActions.Reset();
    }

    public void ExecuteInUpdate(Action action) => updateActions.AddAction(action);

    public void ExecuteInLateUpdate(Action action) => lateUpdateActions.AddAction(action);

    public void ExecuteInFixedUpdate(Action action) => fixedUpdateActions.AddAction(action);

    /// <summary>Runs the action once, at the next change of focus.</summary>
    public void ExecuteOnApplicationFocus(Action<bool> action) => focusActions.AddAction(action);

    public void ExecuteOnEachApplicationFocus(Action<bool> action) => focusActions.AddAction(action, isPersistent: true);

    /// <summary>Starts the routine in the next frame.</summary>
    public void ExecuteRoutine(IEnumerator routine) => ExecuteInUpdate(() => StartRoutine(routine));

    /// <summary>Ends as the given task does, but on the main thread and no sooner than the next frame.</summary>
    public Task RunTask(Task task) => RunTask(Completed(task));

    public Task<T> RunTask<T>(Task<T> task)
    {
        var source = new TaskCompletionSource<T>();
        ExecuteInUpdate(() => PassOn(task, source).HandleBackgroundException());
        return source.Task;
    }

    protected override void OnFrame() => updateActions.Process();

    protected override void OnLateFrame() => lateUpdateActions.Process();

    protected override void OnFixedStep() => fixedUpdateActions.Process();

    protected override void OnFocus(bool focused) => focusActions.Process(focused);

    static async Task<bool> Completed(Task task)
    {
        await task;
        return true;
    }

    static async Task PassOn<T>(Task<T> task, TaskCompletionSource<T> source)
    {
        await ((Task)task).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        source.SetFromTask(task);
    }
}

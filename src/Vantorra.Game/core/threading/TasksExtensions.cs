namespace Vantorra.Game.Core;

/// <summary>Helpers for tasks that nobody awaits, and for waiting on a condition.</summary>
public static class TasksExtensions
{
    /// <summary>Lets a task run on its own, and logs its fault (or hands it to <paramref name="onError"/>).</summary>
    public static void HandleBackgroundException(this Task task, Action<Task>? onError = null) => task.ContinueWith(
        onError ?? LogTaskException,
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    public static void LogTaskException(Task? task) =>
        Log.Exception(task?.Exception switch
        {
            { InnerExceptions: [var only] } => only,
            { } several => several,
            null => new Exception("Unknown background exception"),
        });

    /// <summary>
    /// Tests the condition every <paramref name="frequency"/> milliseconds. A cancellation is an answer, not an exception.
    /// </summary>
    public static async Task<RESPONSE_TYPE> WaitUntilConditionIsTrue(
        Func<bool> condition,
        int frequency = 25,
        CancellationToken cancellationToken = default)
    {
        while (!condition())
        {
            if (cancellationToken.IsCancellationRequested)
                return RESPONSE_TYPE.CANCELLED;

            await Delay.Milliseconds(frequency, cancellationToken)
                .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        }

        return RESPONSE_TYPE.SUCCEED;
    }
}

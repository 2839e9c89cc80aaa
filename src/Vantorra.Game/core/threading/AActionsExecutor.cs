namespace Vantorra.Game.Core;

/// <summary>A queue that any thread may add actions to and the main thread runs.</summary>
public abstract class AActionsExecutor<TAction> where TAction : Delegate
{
    readonly Lock gate = new();
    readonly List<TAction> actionsQueue = [];
    readonly List<TAction> persistentActionsQueue = [];
    readonly List<TAction> actionsQueueCopy = [];
    volatile bool isDirty;

    /// <summary>A persistent action runs at every processing, after the others.</summary>
    public void AddAction(TAction action, bool isPersistent = false)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (gate)
        {
            (isPersistent ? persistentActionsQueue : actionsQueue).Add(action);
            isDirty = true;
        }
    }

    public void Reset()
    {
        lock (gate)
        {
            actionsQueue.Clear();
            persistentActionsQueue.Clear();
            actionsQueueCopy.Clear();
            isDirty = false;
        }
    }

    /// <summary>Runs what is queued, outside the lock. What the actions add waits for the next processing.</summary>
    protected void Process<TArgument>(Action<TAction, TArgument> run, TArgument argument)
    {
        if (!isDirty)
            return;

        lock (gate)
        {
            actionsQueueCopy.AddRange(actionsQueue);
            actionsQueueCopy.AddRange(persistentActionsQueue);
            actionsQueue.Clear();
            isDirty = persistentActionsQueue.Count > 0;
        }

        // By index, since an action may reset the executor.
        for (int i = 0; i < actionsQueueCopy.Count; i++)
        {
            try
            {
                run(actionsQueueCopy[i], argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        actionsQueueCopy.Clear();
    }
}

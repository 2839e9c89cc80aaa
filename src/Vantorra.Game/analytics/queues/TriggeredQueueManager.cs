namespace Vantorra.Game.Analytics;

/// <summary>A queue with a lock: while it is locked, items are accepted and wait.</summary>
public class TriggeredQueueManager<T>(Action<T>? processItemFunction, bool startLocked = true) : QueueManager<T>(processItemFunction)
{
    bool _isLocked = startLocked || processItemFunction == null;

    public override bool CanProcessQueue => base.CanProcessQueue && !_isLocked;

    /// <summary>False, and still locked, when there is no item function.</summary>
    public bool TryUnlockQueue()
    {
        if (!base.CanProcessQueue)
            return false;

        _isLocked = false;
        ProcessQueue().HandleBackgroundException();
        return true;
    }

    /// <summary>The item in hand is finished; the rest wait for the next unlock.</summary>
    public void ReLockQueue() => _isLocked = true;

    public override void SetProcessItemFunction(Action<T>? function)
    {
        if (function == null)
            _isLocked = true;
        base.SetProcessItemFunction(function);
    }
}

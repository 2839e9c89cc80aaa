using System.Collections.Concurrent;

namespace Vantorra.Game.Analytics;

/// <summary>Hands its items to a function in order, one in each frame, so that a burst is spread out.</summary>
public class QueueManager<T>(Action<T>? processItemFunction)
{
    readonly ConcurrentQueue<T> _queue = new();
    Action<T>? _processItemFunction = processItemFunction;
    bool _processingQueue;

    public virtual bool CanProcessQueue => _processItemFunction != null;

    public void AddToQueue(T item)
    {
        _queue.Enqueue(item);
        ProcessQueue().HandleBackgroundException();
    }

    public virtual void SetProcessItemFunction(Action<T>? function) => _processItemFunction = function;

    protected virtual async Task ProcessQueue()
    {
        if (_processingQueue)
            return;

        _processingQueue = true;
        while (!_queue.IsEmpty && CanProcessQueue)
            await ProcessFirstQueueItem();
        _processingQueue = false;
    }

    protected virtual async Task ProcessFirstQueueItem()
    {
        if (_queue.TryDequeue(out var item))
            Process(item);
        else
            Log.Warning("Could not dequeue from the queue");

        // A quit leaves only a few frames, so whatever waits then goes at once.
        if (!App.Current.IsQuitting)
            await Task.Yield();
    }

    void Process(T item)
    {
        try
        {
            _processItemFunction?.Invoke(item);
        }
        catch (Exception exception)
        {
            // One bad item must not hold up those behind it.
            Log.Exception(exception);
        }
    }
}

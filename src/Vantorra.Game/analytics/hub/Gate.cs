namespace Vantorra.Game.Analytics;

/// <summary>
/// Holds work back while it is closed. Unlike the waiters of a task, the work is certain to go on in its order of arrival.
/// </summary>
sealed class Gate(bool isOpen)
{
    readonly Queue<Action> waiting = new();

    /// <summary>Runs the work now or when the gate opens. What it throws is logged.</summary>
    public void Pass(Action work)
    {
        if (isOpen)
            Log.Guard(work);
        else
            waiting.Enqueue(work);
    }

    public void Open()
    {
        while (waiting.TryDequeue(out var work))
            Log.Guard(work);
        isOpen = true;
    }

    public void Close() => isOpen = false;
}

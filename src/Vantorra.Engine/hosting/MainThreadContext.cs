using System.Collections.Concurrent;

namespace Vantorra.Engine;

/// <summary>Brings awaited work back to the main thread, at the start of a later frame.</summary>
sealed class MainThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}

namespace Vantorra.Engine;

/// <summary>Tasks that complete on the main thread after some of the host's real time, never in the frame that asked.</summary>
public static class Delay
{
    static readonly AppLocal<Pending> pending = new(() => new Pending());

    public static Task Milliseconds(double milliseconds, CancellationToken cancellation = default) =>
        Seconds(milliseconds / 1000, cancellation);

    public static Task Seconds(double seconds, CancellationToken cancellation = default)
    {
        var source = new TaskCompletionSource();
        var registration = cancellation.Register(() => source.TrySetCanceled(cancellation));
        var delays = pending.Value;
        lock (delays)
            delays.Queue.Enqueue(new Entry(source, registration, Time.FrameCount), (Time.RealTime + Math.Max(0, seconds), delays.Made++));
        return source.Task;
    }

    internal static void CompleteDue()
    {
        while (TakeDue() is { } entry)
        {
            entry.Registration.Dispose();
            entry.Source.TrySetResult();
        }
    }

    static Entry? TakeDue()
    {
        var delays = pending.Value;
        lock (delays)
        {
            bool isDue = delays.Queue.TryPeek(out var entry, out var at) && at.Time <= Time.RealTime && entry.Frame < Time.FrameCount;
            return isDue ? delays.Queue.Dequeue() : null;
        }
    }

    sealed record Entry(TaskCompletionSource Source, CancellationTokenRegistration Registration, int Frame);

    sealed class Pending
    {
        // Delays that are due together end in the order in which they were asked for.
        public readonly PriorityQueue<Entry, (double Time, long Order)> Queue = new();
        public long Made;
    }
}

namespace Vantorra.Game.Core;

/// <summary>Lock-free adding and removing of handlers, for static events whose list lies in an <see cref="AppLocal{T}"/>.</summary>
public static class Handlers
{
    public static void Add<T>(ref T? handlers, T? handler) where T : Delegate => Change(ref handlers, handler, Delegate.Combine);

    public static void Remove<T>(ref T? handlers, T? handler) where T : Delegate => Change(ref handlers, handler, Delegate.Remove);

    static void Change<T>(ref T? handlers, T? handler, Func<Delegate?, Delegate?, Delegate?> change) where T : Delegate
    {
        T? seen;
        do
        {
            seen = handlers;
        }
        while (!ReferenceEquals(Interlocked.CompareExchange(ref handlers, (T?)change(seen, handler), seen), seen));
    }
}

using System.Runtime.CompilerServices;

namespace Vantorra.Engine;

/// <summary>
/// The value of a static member, held by the running app, so that a new app starts clean:
/// <c>static readonly AppLocal&lt;int&gt; count = new();</c> and then <c>count.Value++</c>.
/// </summary>
/// <param name="create">Makes each app's first value. A disposable value made this way is disposed when the app ends.</param>
public sealed class AppLocal<T>(Func<T>? create = null)
{
    readonly int slot = AppLocalStore.NewSlot();

    public ref T Value
    {
        get
        {
            var store = App.Current.Locals;
            return ref Unsafe.As<StrongBox<T>>(store.Find(slot) ?? Create(store)).Value!;
        }
    }

    object Create(AppLocalStore store)
    {
        var value = create == null ? default! : create();
        return store.Add(slot, new StrongBox<T>(value), value as IDisposable);
    }
}

namespace Vantorra.Game.Core;

/// <summary>A component that exists once. One that a scene brings goes with its scene; one made on demand survives scene loads.</summary>
public abstract class SerializedSingleton<T> : Component where T : SerializedSingleton<T>, new()
{
    const string LOG_EMITTER_ID = "SerializedSingleton";

    static readonly AppLocal<SingletonSlot<T>> slot = new(() => new(
        LOG_EMITTER_ID,
        "Something went really wrong - there should never be more than 1 SerializedSingleton! Reopenning the scene might fix it.",
        keepsFound: false));

    /// <summary>Null only while the app quits and none is alive.</summary>
    public static T Instance => slot.Value.Resolve()!;

    protected override void OnCreated()
    {
        if (slot.Value.Resolve() == null)
            slot.Value.Held = (T)this;
    }
}

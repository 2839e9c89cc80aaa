namespace Vantorra.Game.Core;

/// <summary>A component that exists once, is made when the scene has none, and survives scene loads.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    const string LOG_EMITTER_ID = "SceneSingleton";

    static readonly AppLocal<SingletonSlot<T>> slot = new(() => new(
        LOG_EMITTER_ID,
        "Something went really wrong - there should never be more than 1 singleton! Reopening the scene might fix it.",
        keepsFound: true));

    /// <summary>Null only while the app quits and none is alive.</summary>
    public static T Instance { get => slot.Value.Resolve()!; set => slot.Value.Held = value; }

    protected override void OnDestroyed()
    {
        // What survives scene loads is destroyed only at shutdown.
        slot.Value.IsQuitting |= SceneObject.SurvivesSceneLoads;
        slot.Value.Held = null;
    }
}

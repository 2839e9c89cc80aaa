/*
 * Keeps the root objects of the running app, with queues for what is to be destroyed and the index
 * of a scene to load. Adding a root first lists it and then refreshes its activity, which raises
 * the callbacks. Destruction has two stages: objects are marked and their components queued, then
 * TearDownDestroyed raises the final callbacks. Loading is likewise put off: Load only notes an
 * index, and LoadPending does the replacement.
 */
using System.Collections.Immutable;

namespace Vantorra.Engine;

/// <summary>The live objects of the running app: adding and finding them, and loading another scene.</summary>
public static class Scene
{
    static readonly AppLocal<State> state = new(() => new State());

    /// <summary>The loaded scene's place in the app's list of scenes.</summary>
    public static int ActiveIndex => state.Value.ActiveIndex;

    public static ImmutableArray<SceneObject> Roots => state.Value.Roots;

    /// <summary>Brings a tree alive as a root of the scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        // Must come before the refresh, since a root counts as active only once IsSceneRoot is
        // set.
        Enter(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(int index) => state.Value.PendingIndex = index;

    public static SceneObject? Find(string name, bool includeInactive = false) => Find(found => found.Name == name, includeInactive);

    public static SceneObject? FindByTag(string tag, bool includeInactive = false) => Find(found => found.Tag == tag, includeInactive);

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Find(static found => found.Get<T>() != null, includeInactive)?.Get<T>();

    public static SceneObject? Find(Func<SceneObject, bool> test, bool includeInactive = false)
    {
        foreach (var root in Roots)
        {
            // Search does not check the activity of the object it starts from, so the root is
            // tested here.
            if ((includeInactive || root.ActiveSelf) && root.Search(test, includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every component of the type, in hierarchy order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Roots)
        {
            if (includeInactive || root.ActiveSelf)
                root.Collect(found, includeInactive);
        }

        return found;
    }

    internal static void Start(SceneDefinition[] scenes)
    {
        state.Value.Scenes = scenes;
        if (scenes.Length > 0)
            Load(0);
        LoadPending();
    }

    internal static void LoadPending()
    {
        if (state.Value.PendingIndex is { } index)
            Replace(index);
    }

    internal static void Enter(SceneObject root)
    {
        // Adding the same root twice leaves one entry.
        if (root.IsSceneRoot || root.IsDestroyed)
            return;

        root.IsSceneRoot = true;
        state.Value.Roots = Roots.Add(root);
    }

    internal static void Remove(SceneObject root)
    {
        // Destroy calls this for child objects too, which are not listed as roots.
        if (!root.IsSceneRoot)
            return;

        root.IsSceneRoot = false;
        state.Value.Roots = Roots.Remove(root);
    }

    internal static void QueueTeardown(Component component) => state.Value.Destroyed.Enqueue(component);

    internal static void DestroyLater(SceneObject doomed, float delay) => state.Value.Doomed.Enqueue(doomed, Time.ExactGameTime + delay);

    internal static void TearDownDestroyed()
    {
        var scene = state.Value;
        // Delayed objects come out earliest first: a delay of 2 set at 10.5 is due at 12.5. This
        // loop runs before the next, so their components are torn down in the same call.
        while (scene.Doomed.TryPeek(out _, out double due) && due <= Time.ExactGameTime)
            scene.Doomed.Dequeue().Destroy();
        // Components that a teardown callback destroys join this queue and are handled before the
        // loop ends.
        while (scene.Destroyed.TryDequeue(out var component))
            component.TearDown();
    }

    static void Replace(int index) => Log.Guard(() =>
    {
        var scene = state.Value;
        // Cleared first, so a load that fails is not tried again, and a Load made by a callback
        // below stays pending.
        scene.PendingIndex = null;
        var definition = scene.Scenes[index];
        // Destroy replaces the Roots array, but the loop keeps walking the one it began with.
        foreach (var root in Roots.Where(root => !root.SurvivesSceneLoads))
            root.Destroy();
        TearDownDestroyed();

        scene.ActiveIndex = index;
        // The list makes Build's sequence run once, though it is used twice below. Every root is
        // entered before any is activated, so the first callbacks can already find all the new
        // roots.
        var roots = definition.Build().ToList();
        roots.ForEach(Enter);
        SceneObject.RefreshActivity([.. roots]);
    });

    sealed class State
    {
        public readonly Queue<Component> Destroyed = new();
        public readonly PriorityQueue<SceneObject, double> Doomed = new();
        public ImmutableArray<SceneObject> Roots = [];
        public SceneDefinition[] Scenes = [];
        public int ActiveIndex;
        public int? PendingIndex;
    }
}

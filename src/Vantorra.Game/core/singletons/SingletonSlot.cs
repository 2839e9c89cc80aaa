namespace Vantorra.Game.Core;

/// <summary>The one component of a type in the running app, found in the scene or made on demand.</summary>
sealed class SingletonSlot<T>(string logEmitterId, string duplicateMessage, bool keepsFound) where T : Component, new()
{
    readonly Lock gate = new();

    public T? Held { get; set; }

    public bool IsQuitting { get; set; }

    /// <summary>While the app quits nothing is looked up or made, but its last frames still get the component that lives.</summary>
    public T? Resolve()
    {
        lock (gate)
        {
            if (Held.IsAlive())
                return Held;

            return IsQuitting || App.Current.IsQuitting ? null : Held = Find() ?? Create();
        }
    }

    T? Find()
    {
        var found = Scene.FindAll<T>();
        if (found.Count > 1)
            QuorLog.Error(logEmitterId, duplicateMessage);
        else if (found.Count == 1 && keepsFound)
            found[0].SceneObject.SurvivesSceneLoads = true;
        return found.FirstOrDefault();
    }

    T Create()
    {
        // Held before it comes alive, since its creation callback may ask for it.
        var created = Held = new T();
        Scene.Add(new SceneObject("~" + typeof(T).FullName, created) { SurvivesSceneLoads = true });
        return created;
    }
}

using System.Collections.Immutable;

namespace Vantorra.Engine;

/// <summary>
/// A named place in a scene that carries components. A new object stands outside every scene and gets no callbacks,
/// so a whole tree can be built and wired first; it comes alive through <see cref="Scene.Add"/> or under a live parent.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    Template? template;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
        : this(name, new Transform(), components)
    {
    }

    SceneObject(string name, Transform transform, ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = transform;
        transform.SceneObject = this;
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public HideFlags HideFlags { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of an object made by <see cref="Element"/>.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;

    public ImmutableArray<Component> Components { get; private set; } = [];

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and active along with all of its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set on a root object, it keeps the tree when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    internal bool IsSceneRoot { get; set; }

    internal bool IsInScene => Transform.Parent?.SceneObject.IsInScene ?? IsSceneRoot;

    /// <summary>Makes an interface element: an object with a <see cref="RectTransform"/>.</summary>
    public static SceneObject Element(string name, params ReadOnlySpan<Component> components) =>
        new(name, new RectTransform(), components);

    /// <summary>Runs a template. The result is in no scene yet, and can be copied.</summary>
    public static SceneObject Build(Template template)
    {
        var built = template();
        built.template = template;
        return built;
    }

    /// <summary>Runs a template and brings the result alive, under a parent or as a root, at a world position if one is given.</summary>
    public static SceneObject Instantiate(Template template, Transform? parent = null, Vector2? position = null)
    {
        var built = Build(template);
        if (position is { } place)
            built.Transform.LocalPosition = parent?.InverseTransformPoint(place) ?? place;
        if (parent == null)
            Scene.Add(built);
        else
            built.Transform.SetParent(parent);
        return built;
    }

    /// <summary>Instantiates the template that built this object; changes made since then are not copied.</summary>
    public SceneObject Copy(Transform? parent = null, Vector2? position = null) =>
        Instantiate(template ?? throw new InvalidOperationException($"\"{Name}\" was not built from a template."), parent, position);

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject != null)
            throw new InvalidOperationException($"This {component.GetType().Name} belongs to \"{component.SceneObject.Name}\" already.");

        component.SceneObject = this;
        Components = Components.Add(component);
        component.EnsureCreated();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Adds components, for use in a builder expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Appends children, for use in a builder expression. Nulls are left out.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject?> children)
    {
        foreach (var child in children)
            child?.Transform.SetParent(Transform);
        return this;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>The tree is missing, and out of its parent and of every find, at once; it is torn down at the frame's end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        Transform.LeaveParent();
        Scene.Remove(this);
        MarkDestroyed();
    }

    /// <summary>Destroys the object after some seconds of game time.</summary>
    public void Destroy(float delay) => Scene.DestroyLater(this, delay);

    public override string ToString() => Name;

    internal void Remove(Component component) => Components = Components.Remove(component);

    internal void RefreshActivity()
    {
        if (!IsDestroyed && ActiveInHierarchy != ShouldBeActive)
            RefreshActivity(this);
    }

    /// <summary>Trees that come alive together are all created before any of them is enabled.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<SceneObject> trees)
    {
        List<Component> affected = [];
        foreach (var tree in trees)
            tree.UpdateActivity(affected);
        if (affected.Exists(static component => component.ExecutionOrder != 0))
            affected = [.. affected.OrderBy(static component => component.ExecutionOrder)];
        foreach (var component in affected)
            component.EnsureCreated();
        foreach (var component in affected)
            component.SyncEnabled();
    }

    bool ShouldBeActive => ActiveSelf && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? IsSceneRoot);

    void UpdateActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(Components.AsSpan());
        foreach (var child in Transform.Children)
            child.SceneObject.UpdateActivity(affected);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        ActiveInHierarchy = false;
        foreach (var component in Components)
            Scene.QueueTeardown(component);
        foreach (var child in Transform.Children)
            child.SceneObject.MarkDestroyed();
    }
}

namespace Vantorra.Engine;

/// <summary>A scene that can be loaded: its name, and the function that builds its root objects.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);

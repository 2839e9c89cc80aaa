namespace Vantorra.Game.UI;

/// <summary>An event that carries a list of scene objects.</summary>
public sealed class SerializedSceneObjectListEvent : SerializedEvent<List<SceneObject>>;

namespace Vantorra.Game.UI;

/// <summary>An event that carries a scene object.</summary>
public sealed class SerializedSceneObjectEvent : SerializedEvent<SceneObject>;

namespace Vantorra.Engine;

/// <summary>A function that builds a tree of scene objects, outside any scene, and answers its root.</summary>
public delegate SceneObject Template();

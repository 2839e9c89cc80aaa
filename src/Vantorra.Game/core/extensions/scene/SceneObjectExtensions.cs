using System.Diagnostics.CodeAnalysis;

namespace Vantorra.Game.Core;

/// <summary>Questions about a scene object's place.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Alive, and not one of the engine's or a tool's own objects.</summary>
    public static bool IsSceneObject([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject.IsAlive() && sceneObject.HideFlags is not (HideFlags.NotEditable or HideFlags.HideAndDontSave);

    public static RectTransform? GetRectTransform(this SceneObject sceneObject) => sceneObject.Transform as RectTransform;

    public static string GetHierarchyName(this SceneObject sceneObject) => sceneObject.Transform.GetHierarchyName();

    /// <summary>The names from the root down, joined by slashes.</summary>
    public static string GetHierarchyName(this Transform transform) =>
        transform.Parent == null ? transform.SceneObject.Name : $"{transform.Parent.GetHierarchyName()}/{transform.SceneObject.Name}";
}

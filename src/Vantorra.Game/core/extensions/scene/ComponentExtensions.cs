/*
 * Destroys a target unless it is null, and views a component's transform as a RectTransform, or
 * null if it is of another kind. ForceDestroy never reads its behaviour argument, which only
 * allows the call to be written on a component.
 */
namespace Vantorra.Game.Core;

/// <summary>Small helpers for components.</summary>
public static class ComponentExtensions
{
    public static void ForceDestroy(this Component behaviour, SceneObject? target) => target?.Destroy();

    public static void ForceDestroy(this Component behaviour, Component? target) => target?.DestroyComponent();

    public static RectTransform? GetRectTransform(this Component behaviour) => behaviour.Transform as RectTransform;
}

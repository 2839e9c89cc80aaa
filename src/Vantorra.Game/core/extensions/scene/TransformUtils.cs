/*
 * Destroys a transform's children and forwards other calls to Extensions. The forwarding methods
 * are not extension methods themselves, since a call such as transform.SetScaleX(x) would then be
 * ambiguous.
 */
namespace Vantorra.Game.Core;

/// <summary>Helpers for a transform and its children.</summary>
public static class TransformUtils
{
    public static void DestroyAllChildren(this Transform transform) =>
        transform.ForAllChildren(static child => child.SceneObject.Destroy());

    public static void ForAllChildren(Transform transform, Action<Transform> action) => transform.ForAllChildren(action);

    public static void SetScaleX(Transform transform, float x) => transform.SetScaleX(x);

    public static void SetScaleY(Transform transform, float y) => transform.SetScaleY(y);
}

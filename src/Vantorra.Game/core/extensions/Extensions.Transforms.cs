/*
 * Writes a transform's position, local position and scale, whole or one axis at a time, and walks
 * or searches its children. X and Y sit together in a vector while the third axis is a separate
 * depth value, so the Z setters touch only the depth and the X and Y setters only the vector. The
 * overloads for scene objects hold no logic of their own: they pass the call on to the object's
 * Transform. ForAllChildren works the same way, with one loop that serves both kinds of caller.
 */
namespace Vantorra.Game.Core;

public static partial class Extensions
{
    public static void SetScale(this Transform? transform, float scale)
    {
        // Only the uniform SetScale accepts a null or dead transform and then does nothing; the
        // setters for single axes and positions need a live one.
        if (!transform.IsAlive())
            return;

        // One number fills both components, so a scale of 2 gives (2, 2) here and 2 for the depth
        // below.
        transform.LocalScale = new Vector2(scale);
        transform.DepthScale = scale;
    }

    /// <summary>
    /// The expression makes a changed copy, which has to be assigned back to take effect: (3, 4)
    /// with x = 5 becomes (5, 4).
    /// </summary>
    public static void SetScaleX(this Transform transform, float x) => transform.LocalScale = transform.LocalScale with { X = x };

    public static void SetScaleY(this Transform transform, float y) => transform.LocalScale = transform.LocalScale with { Y = y };

    public static void SetScaleZ(this Transform transform, float z) => transform.DepthScale = z;

    /// <summary>
    /// Both right-hand values are built first, then Position and Depth are set one after the other.
    /// </summary>
    public static void SetPosition(this Transform transform, float x, float y, float z) =>
        (transform.Position, transform.Depth) = (new Vector2(x, y), z);

    public static void SetPositionX(this Transform transform, float x) => transform.Position = transform.Position with { X = x };

    public static void SetPositionY(this Transform transform, float y) => transform.Position = transform.Position with { Y = y };

    public static void SetPositionZ(this Transform transform, float z) => transform.Depth = z;

    public static void SetLocalPosition(this Transform transform, float x, float y, float z) =>
        (transform.LocalPosition, transform.LocalDepth) = (new Vector2(x, y), z);

    public static void SetLocalPositionX(this Transform transform, float x) =>
        transform.LocalPosition = transform.LocalPosition with { X = x };

    public static void SetLocalPositionY(this Transform transform, float y) =>
        transform.LocalPosition = transform.LocalPosition with { Y = y };

    public static void SetLocalPositionZ(this Transform transform, float z) => transform.LocalDepth = z;

    /// <summary>
    /// A null object is skipped here, and a dead transform by the overload that this calls.
    /// </summary>
    public static void SetScale(this SceneObject? sceneObject, float scale) => sceneObject?.Transform.SetScale(scale);

    public static void SetScaleX(this SceneObject sceneObject, float x) => sceneObject.Transform.SetScaleX(x);

    public static void SetScaleY(this SceneObject sceneObject, float y) => sceneObject.Transform.SetScaleY(y);

    public static void SetScaleZ(this SceneObject sceneObject, float z) => sceneObject.Transform.SetScaleZ(z);

    public static void SetPosition(this SceneObject sceneObject, float x, float y, float z) => sceneObject.Transform.SetPosition(x, y, z);

    public static void SetPositionX(this SceneObject sceneObject, float x) => sceneObject.Transform.SetPositionX(x);

    public static void SetPositionY(this SceneObject sceneObject, float y) => sceneObject.Transform.SetPositionY(y);

    public static void SetPositionZ(this SceneObject sceneObject, float z) => sceneObject.Transform.SetPositionZ(z);

    public static void SetLocalPosition(this SceneObject sceneObject, float x, float y, float z) =>
        sceneObject.Transform.SetLocalPosition(x, y, z);

    public static void SetLocalPositionX(this SceneObject sceneObject, float x) => sceneObject.Transform.SetLocalPositionX(x);

    public static void SetLocalPositionY(this SceneObject sceneObject, float y) => sceneObject.Transform.SetLocalPositionY(y);

    public static void SetLocalPositionZ(this SceneObject sceneObject, float z) => sceneObject.Transform.SetLocalPositionZ(z);

    /// <summary>
    /// Multiplies component by component: (2, 3) by (4, 5) gives (8, 15).
    /// </summary>
    public static Vector2 Multiply(this Vector2 a, Vector2 b) => a * b;

    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;

    /// <summary>The action may move or destroy children: it gets those that were there at the call.</summary>
    public static void ForAllChildren(this Transform transform, Action<Transform> action)
    {
        // Children is read once, before the first action. DestroyAllChildren depends on this loop
        // going on while children are being destroyed.
        foreach (var child in transform.Children)
            action(child);
    }

    /// <summary>
    /// The wrapper reads a child's SceneObject only when that child's turn comes.
    /// </summary>
    public static void ForAllChildren(this SceneObject sceneObject, Action<SceneObject> action) =>
        sceneObject.Transform.ForAllChildren(child => action(child.SceneObject));

    /// <summary>Searches the direct children only.</summary>
    public static Transform? FindChildWithName(this Transform transform, string name) => transform.FindChild(name);

    /// <summary>
    /// Null when no child has the name, which callers must expect.
    /// </summary>
    public static SceneObject? FindChildWithName(this SceneObject sceneObject, string name) =>
        sceneObject.Transform.FindChild(name)?.SceneObject;
}

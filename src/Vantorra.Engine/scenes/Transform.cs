using System.Collections.Immutable;

namespace Vantorra.Engine;

/// <summary>An object's place in the hierarchy and in the plane: y up, angles in degrees, counter-clockwise.</summary>
public class Transform : IDestroyable
{
    internal Transform()
    {
    }

    public SceneObject SceneObject { get; internal set; } = null!;

    public bool IsDestroyed => SceneObject.IsDestroyed;

    public Transform? Parent { get; private set; }

    /// <summary>A snapshot: it is safe to move or destroy children while walking it.</summary>
    public ImmutableArray<Transform> Children { get; private set; } = [];

    public virtual Vector2 LocalPosition { get; set; }

    public float LocalRotation { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>The third coordinate. It is kept for those who store it, and changes nothing on the screen.</summary>
    public float LocalDepth { get; set; }

    public float DepthScale { get; set; } = 1;

    public float Depth
    {
        get => LocalDepth + (Parent?.Depth ?? 0);
        set => LocalDepth = value - (Parent?.Depth ?? 0);
    }

    /// <summary>In world units; for an interface element, in screen pixels.</summary>
    public Vector2 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The direction of the object's y axis. Setting it to the zero vector turns the object upright.</summary>
    public Vector2 Up
    {
        get => Vector2.UnitY.Rotated(Rotation);
        set => Rotation = value == Vector2.Zero ? 0 : value.Angle() - 90;
    }

    public int SiblingIndex
    {
        get => Parent?.Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent != null && !IsDestroyed && SiblingIndex != value)
                Parent.Children = Parent.Children.Remove(this).Insert(Math.Clamp(value, 0, Parent.Children.Length - 1), this);
        }
    }

    public Matrix3x2 LocalMatrix => MatrixAt(LocalPosition);

    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>An object of scale 0 has only its origin, so every point maps to that.</summary>
    public Vector2 InverseTransformPoint(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>The direct child of that name, active or not.</summary>
    public Transform? FindChild(string name) => Children.FirstOrDefault(child => child.SceneObject.Name == name);

    public bool IsChildOf(Transform ancestor) => this == ancestor || Parent?.IsChildOf(ancestor) == true;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the parent's last child; with no parent, a live object becomes a root of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsChildOf(this) == true)
            throw new InvalidOperationException($"\"{SceneObject.Name}\" cannot be placed below itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        bool wasInScene = SceneObject.IsInScene;
        LeaveParent();
        Scene.Remove(SceneObject);
        Parent = parent;
        if (parent != null)
            parent.Children = parent.Children.Add(this);
        else if (wasInScene)
            Scene.Enter(SceneObject);

        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        if (parent is { IsDestroyed: true })
            SceneObject.Destroy();
        SceneObject.RefreshActivity();
    }

    public override string ToString() => SceneObject.Name;

    /// <summary>The parent stays known, since a destroyed object may ask for its place until it is torn down.</summary>
    internal void LeaveParent() => Parent?.Children = Parent.Children.Remove(this);

    internal Matrix3x2 MatrixAt(Vector2 position)
    {
        var (sin, cos) = LocalRotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(LocalRotation));
        return new Matrix3x2(cos * LocalScale.X, sin * LocalScale.X, -sin * LocalScale.Y, cos * LocalScale.Y, position.X, position.Y);
    }

    void SetWorldPose(Vector2 position, float rotation, Vector2 scale)
    {
        Position = position;
        Rotation = rotation;
        var parentScale = Parent?.WorldScale ?? Vector2.One;
        if (parentScale.X != 0 && parentScale.Y != 0)
            LocalScale = scale / parentScale;
    }
}

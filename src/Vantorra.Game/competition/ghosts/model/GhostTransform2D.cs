namespace Vantorra.Game.Competition;

/// <summary>One sample: how an object looked at an instant. Position and rotation are the world's, the scale is local.</summary>
public record struct GhostTransform2D
{
    public Vector3 position;
    public Vector3 scale;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;

    public string spriteName;
    public bool isEnabled;
    public bool flipX;
    public bool flipY;

    public GhostTransform2D(Transform transform, SpriteRenderer renderer)
    {
        // The transform of a body lags between two steps, by a share that differs from step to step.
        var place = transform.SceneObject.Get<RigidBody>()?.Position ?? transform.Position;
        position = new Vector3(place, transform.Depth);
        scale = new Vector3(transform.LocalScale, transform.DepthScale);
        rotation = new Vector3(0, 0, transform.Rotation);
        spriteName = renderer.Sprite?.Name ?? "";
        isEnabled = renderer.Enabled;
        flipX = renderer.FlipX;
        flipY = renderer.FlipY;
    }

    /// <summary>A blend of two samples.</summary>
    public GhostTransform2D(GhostTransform2D a, GhostTransform2D b, float t)
    {
        t = Maths.Clamp01(t);
        this = a;
        position = Vector3.Lerp(a.position, b.position, t);
        scale = Vector3.Lerp(a.scale, b.scale, t);
        rotation = Vector3.Lerp(a.rotation, b.rotation, t);
        isEnabled = b.isEnabled;
    }
}

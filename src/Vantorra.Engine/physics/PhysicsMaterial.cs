namespace Vantorra.Engine;

/// <summary>A surface, shared by colliders. A contact takes the greater bounciness and the geometric mean of the frictions.</summary>
public sealed record PhysicsMaterial
{
    public const float DefaultFriction = 0.4f;

    public float Friction { get; set; } = DefaultFriction;

    /// <summary>The share of the approach speed that is given back; it may exceed 1.</summary>
    public float Bounciness { get; set; }
}

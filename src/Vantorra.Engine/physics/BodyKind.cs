namespace Vantorra.Engine;

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Forces, joints and contacts.</summary>
    Dynamic,

    /// <summary>Its transform and its own velocity.</summary>
    Kinematic,

    /// <summary>Its transform alone.</summary>
    Static,
}

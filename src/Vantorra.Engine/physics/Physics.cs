namespace Vantorra.Engine;

/// <summary>The settings of the running app's physics. Bodies advance once after every fixed step's callbacks.</summary>
public static class Physics
{
    public const float DefaultMaxTranslation = 100;
    public const float DefaultMaxRotation = 360;

    public static readonly Vector2 DefaultGravity = new(0, -9.81f);

    public static Vector2 Gravity { get => Simulation.Current.Gravity; set => Simulation.Current.Gravity = value; }

    /// <summary>The farthest that a body travels in one step, in world units.</summary>
    public static float MaxTranslation { get => Simulation.Current.MaxTranslation; set => Simulation.Current.MaxTranslation = value; }

    /// <summary>The most that a body turns in one step, in degrees.</summary>
    public static float MaxRotation { get => Simulation.Current.MaxRotation; set => Simulation.Current.MaxRotation = value; }

    public static void RestoreDefaults()
    {
        Gravity = DefaultGravity;
        MaxTranslation = DefaultMaxTranslation;
        MaxRotation = DefaultMaxRotation;
    }
}

namespace Vantorra.Game.Gameplay;

/// <summary>A target that travels round a path.</summary>
public sealed class MoverData
{
    public required Vector2[] Path { get; init; }

    public float Speed { get; init; } = 3;

    /// <summary>Seconds of rest at each point of the path.</summary>
    public float Pause { get; init; } = 0.5f;

    /// <summary>Seconds before it sets off.</summary>
    public float Delay { get; init; }

    /// <summary>Sets off only when it is grabbed.</summary>
    public bool Wait { get; init; }
}

namespace Vantorra.Game.Gameplay;

/// <summary>Where a level begins: the character appears here and bounces on a perch until the first press.</summary>
public sealed class StartData
{
    public const int MostRivals = 4;

    public Vector2 At { get; init; } = new(0, 1.5f);

    /// <summary>How far below <see cref="At"/> the perch's mushroom is.</summary>
    public float Drop { get; init; } = 3;

    /// <summary>A race's further spawn points.</summary>
    public Vector2[] Rivals { get; init; } = [];
}

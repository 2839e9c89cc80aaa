namespace Vantorra.Workbench;

/// <summary>How the ghosts of one difficulty are made.</summary>
/// <param name="Pace">The time aimed at, as a multiple of a decent player's usual time on the course.</param>
/// <param name="Spread">How far apart in pace the spawn points' ghosts lie, so that they do not finish as one.</param>
/// <param name="Skins">One for each spawn point, so that no two ghosts of a race look alike.</param>
public sealed record GhostSkill(GhostDifficulty Difficulty, float Pace, float Spread, PilotStyle Style, string[] Skins)
{
    public static readonly GhostSkill[] All =
    [
        new(
            GhostDifficulty.Beginner,
            1.58f,
            0.18f,
            PilotStyle.Sloppy with { Hesitation = 0.3f },
            ["snail", "sheep", "pig", "cactus", "puffer"]),
        new(GhostDifficulty.Good, 1.01f, 0.025f, PilotStyle.Decent, ["cat", "frog", "owl", "bee", "octopus"]),
        new(GhostDifficulty.Pro, 0.93f, 0.02f, PilotStyle.Decent with { Lateness = 0 }, ["ninja", "dragon", "robot", "shark", "wizard"]),
    ];
}

namespace Vantorra.Workbench;

/// <summary>How the ghosts of one difficulty are made.</summary>
/// <param name="Pace">The time aimed at, as a multiple of a decent player's usual time on the course.</param>
/// <param name="Skins">One for each spawn point, so that no two ghosts of a race look alike.</param>
public sealed record GhostSkill(GhostDifficulty Difficulty, float Pace, PilotStyle Style, string[] Skins)
{
    public static readonly GhostSkill[] All =
    [
        new(GhostDifficulty.Beginner, 1.55f, PilotStyle.Sloppy with { Hesitation = 0.25f }, ["snail", "sheep", "pig", "cactus", "puffer"]),
        new(GhostDifficulty.Good, 1.03f, PilotStyle.Decent, ["cat", "frog", "owl", "bee", "octopus"]),
        new(GhostDifficulty.Pro, 0.92f, PilotStyle.Steady, ["ninja", "dragon", "robot", "shark", "wizard"]),
    ];
}

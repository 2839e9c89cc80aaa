namespace Vantorra.Workbench;

/// <summary>A run as the game's writer stored it.</summary>
/// <param name="Seconds">From the start to the finish.</param>
public sealed record RecordedGhost(int Level, int SpawnPoint, GhostSkill Skill, float Seconds, byte[] Bytes)
{
    public string Name => $"course{Level}-{Skill.Difficulty.ToString().ToLowerInvariant()}-{SpawnPoint}";
}

namespace Vantorra.Game.Gameplay;

/// <summary>The slots of the levels in a range of stages.</summary>
public sealed class LevelDefinition
{
    public int FromStage;
    public int ToStage;
    public List<PatternSelection> Patterns = [];

    public static bool operator >(LevelDefinition left, LevelDefinition right) => left.ToStage > right.ToStage;

    public static bool operator <(LevelDefinition left, LevelDefinition right) => left.ToStage < right.ToStage;

    public bool IsInRange(int stage) => FromStage <= stage && stage <= ToStage;
}

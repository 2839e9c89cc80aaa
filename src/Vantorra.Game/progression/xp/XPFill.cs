namespace Vantorra.Game.Progression;

/// <summary>How one gain moved the level bar. The two XP values count within their levels.</summary>
public sealed record XPFill(int fromLevel, int fromXp, int toLevel, int toXp, int totalXp)
{
    public override string ToString() => $"level: from: {fromLevel} to {toLevel}, xp: from {fromXp} to {toXp}";
}

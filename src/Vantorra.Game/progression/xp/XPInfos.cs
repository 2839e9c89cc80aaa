namespace Vantorra.Game.Progression;

/// <summary>A change of the player's XP.</summary>
public sealed record XPInfos(XPFill xpFill, int xpAmount);

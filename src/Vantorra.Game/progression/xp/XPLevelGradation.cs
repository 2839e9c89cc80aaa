/*
 * Supplies the one level size, read from JSON, that XPManager applies to all levels.
 */
namespace Vantorra.Game.Progression;

/// <summary>How much XP a player level takes.</summary>
public sealed class XPLevelGradation : ICheckedContent
{
    public required int xpCount { get; init; }

    public static XPLevelGradation Load() => Content.Load<XPLevelGradation>("settings/TrophyRoad/XPLevelGradation.json");

    /// <summary>
    /// At 0, XPManager.SetXP would divide by zero and its LevelUp would never leave the loop.
    /// </summary>
    public void Check() => ContentException.Require(xpCount >= 1, nameof(xpCount), "must be at least 1");
}

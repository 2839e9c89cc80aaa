/*
 * Holds the rows that AdjustConversionEventsBehaviour searches by threshold or name; the first
 * match is used, and an empty list turns its kind off.
 */
namespace Vantorra.Game.Analytics;

/// <summary>The authored milestone lists.</summary>
public sealed class AdjustMilestones
{
    public const string SettingsName = "Analytics/AdjustMilestones";

    public List<AdjustConversionEntry> LevelsReached = [];
    public List<AdjustConversionEntry> DaysReached = [];
    public List<AdjustConversionEntry> RewardedsSeen = [];
    public List<AdjustConversionEntry> InterstitialsSeen = [];
    public List<AdjustCustomEvent> CustomEvents = [];
}

namespace Vantorra.Game.Analytics;

/// <summary>The game's way to the attribution milestones.</summary>
public static class AdjustBridge
{
    /// <summary>Does nothing without a started milestone service.</summary>
    public static void TriggerLevelReached(int level) => Services.Find<AdjustConversionEventsBehaviour>()?.TriggerLevelReached(level);
}

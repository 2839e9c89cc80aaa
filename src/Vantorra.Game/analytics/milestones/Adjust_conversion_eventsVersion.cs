namespace Vantorra.Game.Analytics;

/// <summary>The version of the attribution milestones.</summary>
public static class Adjust_conversion_eventsVersion
{
    public const string Version = "1.0.3";
}

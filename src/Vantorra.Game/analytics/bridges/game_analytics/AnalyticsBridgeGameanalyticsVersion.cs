namespace Vantorra.Game.Analytics;

/// <summary>The version of the GameAnalytics bridge.</summary>
public static class AnalyticsBridgeGameanalyticsVersion
{
    public const string Version = "2.0.2";
}

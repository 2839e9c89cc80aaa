namespace Vantorra.Game.Analytics;

/// <summary>The version of the Adjust bridge.</summary>
public static class AnalyticsBridgeAdjustVersion
{
    public const string Version = "3.4.1";
}

namespace Vantorra.Game.Analytics;

/// <summary>The version of the Firebase bridge.</summary>
public static class AnalyticsBridgeFirebaseVersion
{
    public const string Version = "2.0.4";
}

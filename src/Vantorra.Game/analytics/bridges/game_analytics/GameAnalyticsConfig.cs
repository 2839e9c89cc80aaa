namespace Vantorra.Game.Analytics;

/// <summary>Lists the GameAnalytics bridge, which has no settings of its own.</summary>
public sealed class GameAnalyticsConfig : AnalyticsConfigTemplate
{
    public GameAnalyticsConfig()
    {
        name = GameAnalyticsProvider.ProviderName;
        linkToMenu = "Window/GameAnalytics/Select Settings";
    }

    public override AnalyticsProvider CreateProvider() => new GameAnalyticsProvider();
}

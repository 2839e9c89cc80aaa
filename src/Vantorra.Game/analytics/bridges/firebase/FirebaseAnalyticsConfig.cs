namespace Vantorra.Game.Analytics;

/// <summary>Lists the Firebase bridge, which has no settings of its own.</summary>
public sealed class FirebaseAnalyticsConfig : AnalyticsConfigTemplate
{
    public FirebaseAnalyticsConfig() => name = FirebaseProvider.ProviderName;

    public override AnalyticsProvider CreateProvider() => new FirebaseProvider();
}

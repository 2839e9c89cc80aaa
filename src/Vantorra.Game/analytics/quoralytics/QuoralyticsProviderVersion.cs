namespace Vantorra.Game.Analytics;

/// <summary>The client's version, which travels with every published message.</summary>
public static class QuoralyticsProviderVersion
{
    public const string Version = "4.4.2";
}

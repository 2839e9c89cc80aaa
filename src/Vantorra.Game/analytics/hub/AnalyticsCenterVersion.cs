namespace Vantorra.Game.Analytics;

/// <summary>The hub's version, which travels with every published message.</summary>
public static class AnalyticsCenterVersion
{
    public const string Version = "5.4.4";
}

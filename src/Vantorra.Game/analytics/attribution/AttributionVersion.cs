namespace Vantorra.Game.Analytics;

/// <summary>The version of the conversion-value service.</summary>
public static class AttributionVersion
{
    public const string Version = "3.2.1";
}

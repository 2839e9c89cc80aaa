namespace Vantorra.Game.Analytics;

/// <summary>What the analytics bridges read of one shown ad. The revenue is in US dollars.</summary>
public sealed record AdImpression(string AdUnitIdentifier, string AdFormat, string NetworkName, string Placement, double Revenue)
{
    public const string Currency = "USD";

    public bool IsBanner => AdFormat == "BANNER";
}

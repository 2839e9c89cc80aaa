namespace Vantorra.Game.Ads;

/// <summary>What the SDK tells of one ad. The revenue is in US dollars.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat)
{
    public string NetworkName { get; init; } = "";

    public string NetworkPlacement { get; init; } = "";

    public string Placement { get; init; } = "";

    public string CreativeIdentifier { get; init; } = "";

    public double Revenue { get; init; }
}

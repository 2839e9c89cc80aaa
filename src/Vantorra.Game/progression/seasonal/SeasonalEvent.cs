namespace Vantorra.Game.Progression;

/// <summary>A limited-time event whose prizes are skins.</summary>
public sealed partial class SeasonalEvent
{
    public required string id { get; init; }
}

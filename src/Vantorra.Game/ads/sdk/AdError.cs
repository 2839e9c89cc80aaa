namespace Vantorra.Game.Ads;

/// <summary>Why the SDK could not load or show an ad, and which waterfall of networks it tried.</summary>
public sealed record AdError(AdErrorCode Code, string Message)
{
    public string WaterfallName { get; init; } = "";

    public string WaterfallTestName { get; init; } = "";

    public long WaterfallLatencyMillis { get; init; }
}

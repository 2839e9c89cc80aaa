namespace Vantorra.Game.Analytics;

/// <summary>The mediation SDK's callbacks of all ad formats, gathered for those who report ad revenue.</summary>
public static class AdImpressions
{
    /// <summary>Of every revenue that the SDK gives.</summary>
    public const string Currency = "USD";

    public static event Action<AdInfo> Paid
    {
        add => Array.ForEach(AllFormats, format => format.RevenuePaid += value);
        remove => Array.ForEach(AllFormats, format => format.RevenuePaid -= value);
    }

    /// <summary>Only full-screen ads are ever hidden.</summary>
    public static event Action<AdInfo> Hidden
    {
        add => Array.ForEach(FullScreenFormats, format => format.Hidden += value);
        remove => Array.ForEach(FullScreenFormats, format => format.Hidden -= value);
    }

    static AdCallbacks[] FullScreenFormats => [Mediation.Sdk.Interstitial.Callbacks, Mediation.Sdk.Rewarded.Callbacks];

    static AdCallbacks[] AllFormats => [.. FullScreenFormats, Mediation.Sdk.Banner.Callbacks, Mediation.Sdk.Mrec];
}

namespace Vantorra.Game.Analytics;

/// <summary>The mediation SDK's callbacks of all ad formats, gathered for the bridges that report ad revenue.</summary>
public sealed class AdImpressions
{
    static readonly AppLocal<AdImpressions> current = new(() => new AdImpressions());

    AdImpressions()
    {
        var sdk = Mediation.Sdk;
        AdCallbacks[] fullScreen = [sdk.Interstitial.Callbacks, sdk.Rewarded.Callbacks];
        foreach (var format in fullScreen.Concat([sdk.Banner.Callbacks, sdk.Mrec]))
            format.RevenuePaid += ad => ReportPaid(Describe(ad));
        foreach (var format in fullScreen)
            format.Hidden += ad => ReportHidden(Describe(ad));
    }

    public static AdImpressions Current => current.Value;

    public event Action<AdImpression>? Paid;

    /// <summary>Only full-screen ads are ever hidden.</summary>
    public event Action<AdImpression>? Hidden;

    /// <summary>The revenue that the SDK now gives for the impression's ad unit.</summary>
    public double GetCurrentRevenue(AdImpression impression) => Mediation.Sdk.GetAdInfo(impression.AdUnitIdentifier)?.Revenue ?? impression.Revenue;

    internal void ReportPaid(AdImpression impression) => Paid?.Invoke(impression);

    internal void ReportHidden(AdImpression impression) => Hidden?.Invoke(impression);

    static AdImpression Describe(AdInfo ad) => new(ad.AdUnitIdentifier, ad.AdFormat, ad.NetworkName, ad.Placement, ad.Revenue);
}

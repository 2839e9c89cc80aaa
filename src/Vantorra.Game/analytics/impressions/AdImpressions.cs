namespace Vantorra.Game.Analytics;

/// <summary>The mediation SDK's callbacks of all ad formats, gathered for the bridges that report ad revenue.</summary>
public sealed class AdImpressions
{
    static readonly AppLocal<AdImpressions> current = new(() => new AdImpressions());

    // LINK(AdInfo): subscribe here to the mediation SDK: the revenue-paid callbacks of interstitial, rewarded, banner and MREC call
    // ReportPaid, the hidden callbacks of interstitial and rewarded call ReportHidden, and GetCurrentRevenue answers GetAdInfo(id).Revenue.
    AdImpressions()
    {
    }

    public static AdImpressions Current => current.Value;

    public event Action<AdImpression>? Paid;

    /// <summary>Only full-screen ads are ever hidden.</summary>
    public event Action<AdImpression>? Hidden;

    /// <summary>The revenue that the SDK now gives for the impression's ad unit.</summary>
    public double GetCurrentRevenue(AdImpression impression) => impression.Revenue;

    internal void ReportPaid(AdImpression impression) => Paid?.Invoke(impression);

    internal void ReportHidden(AdImpression impression) => Hidden?.Invoke(impression);
}

namespace Vantorra.Game.Analytics;

/// <summary>Reports a banner's revenue at once, and holds that of any other ad until an ad of its format is hidden.</summary>
sealed class HeldImpressions<T>(Func<AdInfo, T> describe, Action<T> report)
{
    const string BannerFormat = "BANNER";

    readonly Dictionary<string, T> heldByFormat = [];

    public void Subscribe()
    {
        Unsubscribe();
        AdImpressions.Paid += OnAdRevenuePaidEvent;
        AdImpressions.Hidden += OnAdClosed;
    }

    public void Unsubscribe()
    {
        AdImpressions.Paid -= OnAdRevenuePaidEvent;
        AdImpressions.Hidden -= OnAdClosed;
    }

    void OnAdRevenuePaidEvent(AdInfo impression)
    {
        if (impression.AdFormat == BannerFormat)
            report(describe(impression));
        else
            heldByFormat[impression.AdFormat] = describe(impression);
    }

    void OnAdClosed(AdInfo impression)
    {
        if (heldByFormat.Remove(impression.AdFormat, out var held))
            report(held);
    }
}

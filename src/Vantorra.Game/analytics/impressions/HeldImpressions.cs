namespace Vantorra.Game.Analytics;

/// <summary>Reports a banner's revenue at once, and holds that of any other ad until an ad of its format is hidden.</summary>
sealed class HeldImpressions<T>(Func<AdImpression, T> describe, Action<T> report)
{
    readonly Dictionary<string, T> heldByFormat = [];

    public void Subscribe()
    {
        Unsubscribe();
        AdImpressions.Current.Paid += OnAdRevenuePaidEvent;
        AdImpressions.Current.Hidden += OnAdClosed;
    }

    public void Unsubscribe()
    {
        AdImpressions.Current.Paid -= OnAdRevenuePaidEvent;
        AdImpressions.Current.Hidden -= OnAdClosed;
    }

    void OnAdRevenuePaidEvent(AdImpression impression)
    {
        if (impression.IsBanner)
            report(describe(impression));
        else
            heldByFormat[impression.AdFormat] = describe(impression);
    }

    void OnAdClosed(AdImpression impression)
    {
        if (heldByFormat.Remove(impression.AdFormat, out var held))
            report(held);
    }
}

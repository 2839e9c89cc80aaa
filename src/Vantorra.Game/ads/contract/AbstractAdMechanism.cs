namespace Vantorra.Game.Ads;

/// <summary>A provider's object for one format, through which it reports paid impressions.</summary>
public abstract class AbstractAdMechanism
{
    public event AdsDelegate.OnAdDisplayPaid? OnAdPaid;

    public void TriggerOnAdPaid(AdResponse adResponse) => OnAdPaid?.Invoke(adResponse);
}

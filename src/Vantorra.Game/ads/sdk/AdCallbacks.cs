/*
 * Carries the SDK's news of one ad format to its listeners. An event can be invoked only inside
 * its own class, so the SDK side calls the Raise methods, which do nothing when nobody listens.
 */
namespace Vantorra.Game.Ads;

/// <summary>The SDK's callbacks for one format. A banner's "expanded" comes as displayed, and its "collapsed" as hidden.</summary>
public sealed class AdCallbacks
{
    public event Action<AdInfo>? Loaded;

    /// <summary>
    /// Brings the error alone, while DisplayFailed also names the ad that could not be shown.
    /// </summary>
    public event Action<AdError>? LoadFailed;

    public event Action<AdInfo>? Displayed;

    public event Action<AdError, AdInfo>? DisplayFailed;

    public event Action<AdInfo>? Clicked;

    public event Action<AdInfo>? RevenuePaid;

    public event Action<AdInfo>? RewardReceived;

    public event Action<AdInfo>? Hidden;

    public void RaiseLoaded(AdInfo ad) => Loaded?.Invoke(ad);

    public void RaiseLoadFailed(AdError error) => LoadFailed?.Invoke(error);

    public void RaiseDisplayed(AdInfo ad) => Displayed?.Invoke(ad);

    public void RaiseDisplayFailed(AdError error, AdInfo ad) => DisplayFailed?.Invoke(error, ad);

    public void RaiseClicked(AdInfo ad) => Clicked?.Invoke(ad);

    public void RaiseRevenuePaid(AdInfo ad) => RevenuePaid?.Invoke(ad);

    public void RaiseRewardReceived(AdInfo ad) => RewardReceived?.Invoke(ad);

    public void RaiseHidden(AdInfo ad) => Hidden?.Invoke(ad);
}

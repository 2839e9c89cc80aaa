/*
 * Simulates a banner with one placeholder that Show puts up and Hide destroys. Create notes the
 * position and starts the first load. The answers come through the inherited callbacks, on a later
 * frame than the call.
 */
namespace Vantorra.Game.Ads;

/// <summary>The simulated banner. It reports "expanded" when it is shown and "collapsed" when it is hidden.</summary>
public sealed class SimulatedBannerAds() : SimulatedAds(AD_TYPE.BANNER, "BANNER"), IBannerAds
{
    SceneObject? mockup;

    public SdkBannerPosition? Position { get; private set; }

    public Color? BackgroundColor { get; private set; }

    public void Create(string adUnitId, SdkBannerPosition position)
    {
        Position = position;
        Load(adUnitId);
    }

    public void SetBackgroundColor(string adUnitId, Color color) => BackgroundColor = color;

    /// <summary>
    /// Doesn't ask whether an ad is loaded. Each call reports a display and its revenue, even if
    /// the banner is already up.
    /// </summary>
    public void Show(string adUnitId)
    {
        ShowRequests++;
        var ad = Describe(adUnitId);
        SimulatedMediationSdk.After(0, () =>
        {
            // After Hide the field still refers to the destroyed object, so being alive is what
            // counts, not being null.
            if (!mockup.IsAlive())
                mockup = Scene.Add(FakeAdLayout.Banner(onClick: () => Callbacks.RaiseClicked(ad)));
            Callbacks.RaiseDisplayed(ad);
            Callbacks.RaiseRevenuePaid(ad);
        });
    }

    /// <summary>
    /// Reports "hidden" even when no banner was up, so a caller waiting for the answer gets it.
    /// </summary>
    public void Hide(string adUnitId) => SimulatedMediationSdk.After(0, () =>
    {
        mockup?.Destroy();
        Callbacks.RaiseHidden(Describe(adUnitId));
    });
}

/*
 * Checks the strip a banner takes from the safe area, and the banner's life from show to hide. A
 * BannerSafeAreaContainer in the scene yields the remaining area, while BannerAutoPosition exists
 * in the scene just as long as the banner is displayed.
 */
using static Vantorra.Game.Tests.AdsFixture;

namespace Vantorra.Game.Tests;

public class BannerTests
{
    /// <summary>
    /// The safe area starts at 60 and is 1800 high. A strip of 168 at the bottom moves the start to
    /// 228 and leaves 1632; at the top it leaves the start at 60. Without a banner id nothing is
    /// taken.
    /// </summary>
    [Theory]
    [InlineData(true, "BOTTOM", 228, 1632)]
    [InlineData(true, "TOP", 60, 1632)]
    [InlineData(false, "BOTTOM", 60, 1800)]
    public void ABannerIdReservesItsStrip(bool hasId, string edge, float bottom, float height)
    {
        using var app = new HeadlessApp(host => (hasId ? host.WithBannerId() : host).WithAdsConfig($"\"bannerPosition\": \"{edge}\""))
            .StartAds();
        Screen.SafeArea = new Rect(0, 60, 1080, 1800);
        var container = new BannerSafeAreaContainer();
        Scene.Add(Kit.Canvas("Test").Holding(Kit.Group("Content").With(container)));

        Assert.Equal(new Rect(0, bottom, 1080, height), container.GetSafeArea());
    }

    [Fact]
    public void TheBannerIsShownOnceOnItsStripAndStaysThroughAFullScreenAd()
    {
        using var app = new HeadlessApp(host => host.WithBannerId()).StartAds();
        Scene.Add(Kit.Canvas("Test").Holding(Kit.Group("Content").With(new BannerSafeAreaContainer())));

        Assert.Equal(AD_STATUS.SUCCESS, app.Complete(Manager.ShowBanner()));
        app.Complete(Manager.ShowRewarded("test"));
        Assert.Equal(AD_STATUS.SUCCESS, app.Complete(Manager.ShowBanner()));
        // The second show succeeds without another SDK request, since the banner stayed up during
        // the rewarded ad.
        Assert.Equal(1, Sdk.Banner.ShowRequests);

        Screen.SafeArea = new Rect(0, 60, 1080, 1860);
        // The new safe area takes effect on the banner's position once frames have run.
        app.Frames();
        Assert.InRange(Scene.Find<BannerAutoPosition>()!.RectTransform.WorldRect.Y, 60, 80);

        Assert.Equal(0, (int)app.Complete(Manager.HideBanner()).status);
        Assert.Null(Scene.Find<BannerAutoPosition>());

        // A hide that overtakes the display leaves neither waiting.
        app.Seconds(2.1);
        app.Complete(Task.WhenAll(Manager.ShowBanner(), Manager.HideBanner()));
        Assert.Null(Scene.Find<BannerAutoPosition>());
        Assert.Empty(app.Failures);
    }
}

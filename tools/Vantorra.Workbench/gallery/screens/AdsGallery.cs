/*
 * Brings the ads service to a chosen state and waits for the text that shows it has arrived there.
 * The rewarded entries share one path, ShowRewarded, and differ in the script they apply to the
 * simulated ad between its being ready and its being shown. The banner entry needs no script, but
 * its host gets a settings file that holds the ad ids.
 */
namespace Vantorra.Workbench;

/// <summary>The ads service's screens. The game never shows an ad, so these entries ask the service itself.</summary>
public sealed class AdsGallery : IGallery
{
    const string Location = "gallery";
    const string AllIds =
        """{"androidRewardedVideoId": "rewarded", "androidInterstitialVideoId": "interstitial", "androidBannerId": "banner"}""";

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("ads-placeholder", game => ShowRewarded(game, _ => { }, "Placeholder ad")),
        new("ads-loading", game => ShowRewarded(game, Starve, "Fetching your video")),
        new("ads-waiting", game => ShowRewarded(game, ads => ads.OnShow = ShowScript.Hang, "Waiting for your reward")),
        new("ads-waiting-claim", game =>
        {
            ShowRewarded(game, ads => ads.OnShow = ShowScript.Hang, "Waiting for your reward");
            game.WaitUntil(() => Sight.Shows("Get reward"), "the claim button", timeoutSeconds: 15);
        }),
        new("ads-banner", ShowBanner)
        {
            Configure = host => host with { Content = host.Content.With("settings/Ads/ApplovinMAXConfig.json", AllIds) },
        },
    ];

    static AdsManager Ads => Services.Require<AdsManager>();

    static void Starve(SimulatedFullscreenAds ads)
    {
        // The ad in stock is dropped before further loads are made to hang, so the show call finds
        // none ready and stays at its loading text.
        ads.Expire();
        ads.OnLoad = LoadScript.Hang;
    }

    static void ShowRewarded(GameDriver game, Action<SimulatedFullscreenAds> script, string expected)
    {
        game.Home();
        game.WaitUntil(() => Ads.IsAdReady(AD_TYPE.REWARDED), "a rewarded ad");
        // The script runs after the wait on purpose: Starve takes the ready ad away, so running it
        // earlier would leave the wait without an ad to see.
        script(((SimulatedMediationSdk)Mediation.Sdk).Rewarded);
        Ads.ShowRewarded(Location).HandleBackgroundException();
        game.Expect(expected);
    }

    static void ShowBanner(GameDriver game)
    {
        game.Home();
        Ads.ShowBanner(Location).HandleBackgroundException();
        game.Expect("Placeholder ad");
    }
}

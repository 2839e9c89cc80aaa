/*
 * Checks when an interstitial may be displayed, by elapsed time and by the number of finished
 * games. The first test moves the clock around the thirty-second limits and follows the static
 * events. The second feeds a row of requests to one running app, so counters carry over from one
 * request to the next.
 */
using static Vantorra.Game.Tests.AdsFixture;

namespace Vantorra.Game.Tests;

public class InterstitialPacingTests
{
    [Fact]
    public void ThirtySecondsOfPlayLieBeforeAndBetweenAds()
    {
        using var app = new HeadlessApp().StartAds();
        List<string> events = [];
        AdsManager.OnInterstitialStarted += _ => events.Add("started");
        AdsManager.OnInterstitialClosed += (_, response) => events.Add(response.status.ToString());

        // Together with the few seconds of the start this stays below thirty, so the first request
        // is refused; 3.1 seconds more pass the limit.
        app.Seconds(25);
        app.Complete(Manager.ShowInterstitial("test"));
        app.Seconds(3.1);
        app.Complete(Manager.ShowInterstitial("test"));
        // The refused request raises one start and one close, the displayed one two of each.
        Assert.Equal(["started", "FAILURE_RETRYABLE", "started", "started", "SUCCESS", "SUCCESS"], events);

        // The time before the first ad has latched, and a rewarded ad restarts the time between two.
        Manager.AdsConfigProvider!.TimeBeforeFirstAd = 1000;
        app.Seconds(29);
        Assert.False(Manager.CanDisplay(AD_TYPE.INTERSTITIAL));
        // 29 seconds after the last ad were too few; this makes it 30.1.
        app.Seconds(1.1);
        Assert.True(Manager.CanDisplay(AD_TYPE.INTERSTITIAL));
        app.Complete(Manager.ShowRewarded("test"));
        Assert.False(Manager.CanDisplay(AD_TYPE.INTERSTITIAL));
    }

    /// <param name="requests">After a Won or Lost game, Timer only, or Plain.</param>
    [Theory]
    [InlineData(0, true, false, "WLLW", "--+-")]
    [InlineData(0, true, true, "WLLW", "---+")]
    [InlineData(0, true, true, "LLLLL", "----+")]
    [InlineData(0, true, false, "PTPL", "-++-")]
    [InlineData(999, true, false, "WWWT", "----")]
    [InlineData(999, false, false, "WWW", "--+")]
    [InlineData(0, false, true, "LW", "-+")]
    public void GamesAndTimersDecideTogether(int seconds, bool needsBoth, bool sparesLosers, string requests, string shown)
    {
        // With limits of 3 games, 5 wins and 5 losses, WLLW shows at the third game and then
        // counts anew. Sparing losers moves that ad to the next win, while LLLLL gets it at the
        // fifth loss.
        using var app = new HeadlessApp().StartAds();
        var config = Manager.AdsConfigProvider!;
        (config.GamesCountBetweenAds, config.WonGamesCountBetweenAds, config.LostGamesCountBetweenAds) = (3, 5, 5);
        // Zero seconds makes the timers pass at once, and 999 keeps them closed for the whole
        // test. If both conditions are not needed, three wins suffice at 999, and at zero the
        // first win does.
        config.TimeBeforeFirstAd = config.TimeBetweenAds = seconds;
        config.PrintWhenTimersAndGamesConditionsAreFulfilled = needsBoth;
        config.OnlyPrintAfterLoseWhenMaxLoseReached = sparesLosers;

        // The lambda drives the app as it is enumerated, so requests run in the order of their
        // letters, one sign each.
        Assert.Equal(shown, string.Concat(requests.Select(kind =>
        {
            // Keeps requests over two seconds apart, so that none is taken for a repeat of the one
            // before.
            app.Seconds(2.1);
            var request = kind switch
            {
                'W' => Manager.ShowInterstitialAfterWonGame("test"),
                'L' => Manager.ShowInterstitialAfterLostGame("test"),
                'T' => Manager.ShowInterstitialWithTimerConditionOnly("test"),
                _ => Manager.ShowInterstitial("test"),
            };
            return app.Complete(request).IsSuccess() ? '+' : '-';
        })));
    }
}

/*
 * Covers three services that touch the device: the rating prompt, the safe area of the screen and
 * vibration. The rating test runs a whole game and reads the opened store page from a recording
 * browser; the others need only a headless app, where they set the screen or read the recorded
 * vibrations.
 */
namespace Vantorra.Game.Tests;

public class DeviceServiceTests
{
    [Theory]
    [InlineData("Rate Now", MESSAGE_STATE.RATED, false)]
    [InlineData("No, thanks", MESSAGE_STATE.DECLINED, false)]
    [InlineData("Ask me later", MESSAGE_STATE.REMIND, true)]
    [InlineData("Close", MESSAGE_STATE.REMIND, true)]
    public void ARatingIsAskedOnceInARunAndAgainOnlyAfterLater(string button, MESSAGE_STATE outcome, bool asksAgain)
    {
        using var game = new GameDriver(configure: host =>
            host with { Settings = host.Settings.With("store.url", "https://store.example/app?id=") });
        game.Home();
        var prompt = Ask();
        game.Wait(0.5);
        game.Tap(button);

        Assert.Equal(outcome, game.App.Complete(prompt));
        // A second request in the same run completes as not shown, whichever button was tapped
        // before.
        Assert.Equal(MESSAGE_STATE.NOT_SHOWN, game.App.Complete(Ask()));
        string[] pages = outcome == MESSAGE_STATE.RATED ? ["https://store.example/app?id=com.quorvel.vantorra"] : [];
        Assert.Equal(pages, ((BrowserRecorder)App.Current.Host.Devices.Browser).Opened.Select(page => page.ToString()));

        game.Restart();
        game.Home();
        // A task still pending means that the prompt is on screen and waits for an answer; one
        // that has already completed means the player was not asked.
        Assert.Equal(asksAgain, !Ask().IsCompleted);

        static Task<MESSAGE_STATE> Ask() => RatingPopUp.ShowRatePopUp("EndGame", new AndroidPopUpOptions());
    }

    [Fact]
    public void ASafeAreaFollowsTheScreenAndIgnoresAnEmptyOne()
    {
        using var app = new HeadlessApp().StartServices();
        var container = new SimpleSafeAreaContainer { minimumOffset = new Insets(0, 50, 0, 0) };
        Scene.Add(Kit.Canvas("Canvas").Holding(Kit.Group("Safe").With(container)));
        (Screen.Size, Screen.SafeArea) = (new Vector2(1080, 2340), new Rect(0, 0, 1080, 2250));
        // The safe area leaves 2340 - 2250 = 90 units free at the top. That is more than the
        // minimum of 50, so the cutout decides.
        AssertTop(2250 / 2340f);

        container.minimumOffset = new Insets(0, 120, 0, 0);
        // Now the minimum of 120 exceeds the 90 of the cutout, which gives 2340 - 120 = 2220.
        AssertTop(2220 / 2340f);
        Assert.Equal(new Insets(0, 120, 0, 0), container.GetSafeAreaOffset());

        container.conformY = false;
        AssertTop(1);

        (container.conformY, Screen.Size) = (true, Vector2.Zero);
        // A screen without height offers nothing to divide by, so the container must stay at full
        // height.
        AssertTop(1);

        void AssertTop(float expected)
        {
            // The container follows the screen from frame to frame, so a change shows only after
            // some have run.
            app.Frames(2);
            Assert.Equal(new Vector2(1, expected), container.RectTransform.AnchorMax);
        }
    }

    [Fact]
    public void OnlyTheLowLevelCallVibrates()
    {
        using var app = new HeadlessApp();
        HapticFeedbackHandler.Trigger(HapticFeedbackType.Success);
        HapticFeedbackHandler.TriggerFeedbackGenerator(7, false);
        HapticFeedbackHandler.TriggerFeedbackGenerator(3, true);
        // One pattern after three calls: the first two left none.
        Assert.Equal([0L, 1000], Assert.Single(((VibrationRecorder)Device.Vibrator).Patterns));
    }
}

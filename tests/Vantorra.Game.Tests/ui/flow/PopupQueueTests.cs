/*
 * Pins down the order in which popups on one layer open, wait, replace one another and leave. Each
 * test sends requests through a FlowFixture, whose probe records in Opened every payload that
 * really opened, while Showing lists what can be seen now. Open returns true only if the popup
 * opens at once, and a waiting one gets its turn when the one before it has closed. Settle lets
 * animations and the guard against early presses run out, so whether a test calls it before a
 * check decides if it sees a change midway or at rest.
 */
using static Vantorra.Game.Tests.FlowFixture;
using static Vantorra.Game.UI.UIFlowManager;
using static Vantorra.Game.UI.UIFlowManager.UIFlowElementPriority;

namespace Vantorra.Game.Tests;

public class PopupQueueTests
{
    [Theory]
    [InlineData(Animated)]
    [InlineData(Instant)]
    public void PopupsShowOneByOneAndLeaveNothingBehind(UIPopup popup)
    {
        using var rig = new FlowFixture();
        // Taken before any request, so that the end of the test can prove that no copy made for a
        // popup remains.
        int sceneElements = rig.Flow.allElements.Count;
        Assert.True(rig.Open(popup, "A"));
        Assert.False(rig.Open(popup, "B"));
        // PreQueue puts C ahead of the waiting B but does not disturb A, which gives the order A,
        // C, B.
        Assert.False(rig.Open(popup, "C", PreQueue));

        rig.Flow.CloseCustomPopup(popup);
        // Checked with no time passed since the close: an animated A is still fading out, while an
        // instant one has already made way for C.
        Assert.Equal([popup == Animated ? "A" : "C"], rig.Showing);
        for (int i = 0; i < 2; i++)
        {
            rig.Settle();
            rig.Flow.CloseCustomPopup(popup);
        }

        rig.App.Seconds(2.1);
        Assert.Equal(["A", "C", "B"], rig.Opened);
        Assert.Equal(sceneElements, rig.Flow.allElements.Count);
        Assert.Equal(sceneElements, Scene.FindAll<UIFlowElementContainer>().Count);
        Assert.Empty(rig.App.Failures);
    }

    [Fact]
    public void APageClosesAllAndNoPopupComesBack()
    {
        using var rig = new FlowFixture();
        rig.Flow.OpenCustomWidget(UIWidget.SkinCoinsWidget);
        rig.Open(Animated, "A");
        rig.Open(Animated, "B");

        // Opening a page closes A and also drops the waiting B. The three seconds that follow
        // would show it if it came back.
        rig.Flow.OpenCustomPage(UIPage.ShopPage);
        rig.App.Seconds(3);

        Assert.Equal(UIPage.ShopPage, rig.Flow.CurrentPage);
        // The ids are given loosely, with odd case and spaces. Both the widget and the old page
        // must be closed.
        Assert.False(rig.Flow.IsOpen("coins") || rig.Flow.IsOpen(" HOME view"));
        Assert.True(rig.Open(Animated, "C"));
        Assert.Equal(["A", "C"], rig.Opened);
    }

    /// <summary>
    /// C is requested while A is closing and B waits. Queue and PreQueue both leave B next,
    /// ReplaceAndKeepQueue puts C before it, and OverrideLayer drops B.
    /// </summary>
    [Theory]
    [InlineData(UIFlowElementPriority.Queue, "A B C")]
    [InlineData(PreQueue, "A B C")]
    [InlineData(ReplaceAndKeepQueue, "A C B")]
    [InlineData(OverrideLayer, "A C")]
    public void ARequestDuringACloseAnimationLosesNoPopup(UIFlowElementPriority priority, string order)
    {
        using var rig = new FlowFixture();
        rig.Open(Animated, "A");
        rig.Open(Animated, "B");
        rig.Head.CloseElement();

        rig.Open(Animated, "C", priority);
        for (int i = 0; i < 2; i++)
        {
            rig.Settle();
            rig.Flow.CloseCustomPopup(Animated);
        }

        Assert.Equal(order.Split(' '), rig.Opened);
    }

    [Theory]
    [InlineData(Refused)]
    [InlineData(Broken)]
    public void APopupThatDoesNotOpenClosesItselfAndLetsTheNextOneOpen(string payload)
    {
        using var rig = new FlowFixture();
        rig.Open(Animated, "A");
        rig.Open(Animated, payload);
        rig.Open(Animated, "B");

        // The second bad payload goes to the front, so two in a row fail before B. Whether the
        // probe returns false or throws, the queue has to move past both.
        Assert.False(rig.Open(Animated, payload, PreQueue));
        rig.Head.CloseElement();
        rig.Settle();

        Assert.Equal(["B"], rig.Showing);
        Assert.Equal(1, rig.Flow.GetRemainingElementsOnLayer(PopupLayer));
    }

    /// <summary>
    /// An instant A goes back to the queue when B replaces it and returns before C. An animated A
    /// is ended by its close animation, so C comes next.
    /// </summary>
    [Theory]
    [InlineData(Instant, "A")]
    [InlineData(Animated, "C")]
    public void AReplacedPopupReturnsUnlessItsCloseAnimationEndedIt(UIPopup replaced, string next)
    {
        using var rig = new FlowFixture();
        rig.Open(replaced, "A");
        rig.Open(Instant, "C");

        Assert.True(rig.Open(Animated, "B", ReplaceAndKeepQueue));
        rig.App.Seconds(3);
        Assert.Equal(["B"], rig.Showing);
        rig.Head.CloseElement();
        rig.Settle();

        Assert.Equal([next], rig.Showing);
    }

    [Fact]
    public void ADestroyedCopyHoldsUpNothing()
    {
        using var rig = new FlowFixture();
        foreach (string name in (string[])["A", "B", "C"])
            rig.Open(Animated, name);

        // The head is destroyed without being closed, so nothing announces its end, yet B has to
        // follow.
        rig.Head.SceneObject.Destroy();
        rig.App.Frames();
        Assert.Equal(["B"], rig.Showing);

        // This one never reports the end of its close animation.
        rig.Head.MainElement.animator!.Enabled = false;
        rig.Head.CloseElement();
        // The close must finish within this time even though the animator that would report it is
        // off.
        rig.App.Seconds(2.1);
        Assert.Equal(["C"], rig.Showing);
    }

    [Fact]
    public void TheCloseButtonWorksInAPauseAndThePopupStaysClosableById()
    {
        using var rig = new FlowFixture();
        Extensions.SetTimeScale(0);
        rig.Open(Animated, "A");
        rig.Open(Animated, "B");
        rig.Settle();
        // The popup on show is not the object that CastPopup returns, so closing by id has to
        // reach the live one.
        Assert.NotSame(rig.Flow.CastPopup<APopup>(Animated), rig.Flow.LivePopup<APopup>(Animated));

        var button = Scene.Find("Close")!.RectTransform.WorldRect.Center;
        Input.Send(new InputEvent.Pressed(button));
        Input.Send(new InputEvent.Released(button));
        rig.Settle();
        Assert.Equal(["B"], rig.Showing);

        rig.Flow.CloseCustomPopup(Animated);
        rig.Settle();
        Assert.Empty(rig.Showing);
    }

    [Fact]
    public void ATapWorksOnlyWhatThePlayerCouldSeeWhenItBegan()
    {
        using var rig = new FlowFixture();
        rig.Settle();
        rig.Open(Animated, "A");
        rig.App.Seconds(0.1);
        // A tap 0.1 s after opening comes too early to be meant for this popup, so A must still be
        // there after settling.
        rig.Tap("Close");
        rig.Settle();
        Assert.Equal(["A"], rig.Showing);

        // Nothing of the popup stood where the page's button is, so no tap can have been aimed there at the popup.
        rig.Tap("Close");
        rig.App.Seconds(0.1);
        rig.Tap("Go");
        rig.App.Seconds(0.2);

        Assert.Equal(1, rig.Clicks);
        Assert.Empty(rig.Showing);
    }

    [Fact]
    public void APopupMayOpenAPageAsItCloses()
    {
        using var rig = new FlowFixture();
        int closes = 0;
        rig.WhileClosing = () =>
        {
            closes++;
            rig.Flow.OpenCustomPage(UIPage.ShopPage);
        };
        rig.Open(Animated, "A");

        // Closing A opens a page, which in turn closes all popups. A must not be closed a second
        // time by that, so the counter has to stay at 1.
        rig.Head.CloseElement();

        Assert.Equal((1, UIPage.ShopPage, 0), (closes, rig.Flow.CurrentPage, rig.Flow.GetRemainingElementsOnLayer(PopupLayer)));
    }

    [Fact]
    public void ClearingALayerOpensNothing()
    {
        using var rig = new FlowFixture();
        foreach (string name in (string[])["A", "B", "C"])
            rig.Open(Instant, name);

        rig.Flow.ClearLayer(PopupLayer);

        // B and C were waiting. Clearing must discard them without giving either a turn.
        Assert.Equal(["A"], rig.Opened);
        Assert.Empty(rig.Showing);
    }

    [Fact]
    public void APopupThatIsClosedWithoutAutoNextKeepsItsPlaceUntilItIsAskedFor()
    {
        using var rig = new FlowFixture();
        rig.Open(Instant, "A");
        rig.Open(Instant, "B");

        rig.Flow.CloseCustomPopup(Instant, openAutoNext: false);
        Assert.Empty(rig.Showing);
        rig.Flow.OpenNextSavedPopup();

        // A returns rather than B, so a popup closed this way stays at the head of the queue.
        Assert.Equal(["A"], rig.Showing);
    }

    [Fact]
    public void NoOrderOfRequestsBlocksTheQueue()
    {
        using var rig = new FlowFixture();
        // Random requests, closes, destroyed elements and short waits are mixed so that many land
        // in the middle of an animation.
        for (int i = 0; i < 1500; i++)
        {
            var popup = Rng.Value < 0.5f ? Animated : Instant;
            switch (Rng.Range(0, 12))
            {
                case < 4: rig.Open(popup, Rng.Value < 0.2f ? Refused : "any", (UIFlowElementPriority)Rng.Range(0, 5)); break;
                case < 6: rig.Open(popup, "any"); break;
                case < 8: rig.Flow.CloseCustomPopup(popup); break;
                // Destroys a waiting element outright, or does nothing if none is waiting.
                case 8: rig.Flow.GetNextElement(PopupLayer)?.SceneObject.Destroy(); break;
                case 9: rig.App.Frames(Rng.Range(1, 10)); break;
                default:
                    rig.Settle();
                    // The rule behind every order of steps: once settled, exactly one popup shows
                    // if any remain on the layer, and none if it is empty.
                    Assert.Equal(Math.Min(1, rig.Flow.GetRemainingElementsOnLayer(PopupLayer)), rig.Showing.Length);
                    break;
            }
        }

        Assert.Empty(rig.App.Failures);
    }
}

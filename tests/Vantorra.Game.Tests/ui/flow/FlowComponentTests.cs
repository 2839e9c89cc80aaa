/*
 * Tests the parts from which the page flow is built: flow buttons, a fading group, a page that
 * hides itself and a page that scrolls to a row. Each test runs in a FlowFixture, which starts on
 * its home page, and moves time on in small steps to look just before and just after a limit. Some
 * cases set the time scale to 0, since these parts have to reach their end in a paused game too.
 */
using static Vantorra.Game.UI.UIFlowButton;

namespace Vantorra.Game.Tests;

public class FlowComponentTests
{
    [Fact]
    public void FlowButtonsShareOneDebounceButAllRunTheirOwnListeners()
    {
        using var rig = new FlowFixture();
        var shop = new UIFlowButton { buttonEffect = UIFlowButtonEffect.OpenElementAsPage, parameterValue = "shop" };
        var back = new UIFlowButton { buttonEffect = UIFlowButtonEffect.OpenPreviousPage };
        int clicks = 0;
        back.Clicked += () => clicks++;
        rig.Settle();

        shop.OnPointerClick(default);
        rig.App.Seconds(0.05);
        // This click comes 0.05 s after the one on the other button. Its listener runs, but its
        // effect is held back, so the shop stays open.
        back.OnPointerClick(default);
        Assert.Equal((UIPage.ShopPage, 1), (rig.Flow.CurrentPage, clicks));

        rig.App.Seconds(0.1);
        // Now 0.15 s have passed since the first click, so the effect goes through.
        back.OnPointerClick(default);
        Assert.Equal(UIPage.HomePage, rig.Flow.CurrentPage);
    }

    [Theory]
    [InlineData(1, 0.55)]
    [InlineData(0, 0)]
    public void AFadeEndsAlsoInAPause(float timeScale, double seconds)
    {
        using var rig = new FlowFixture();
        var group = new CanvasGroup();
        var fader = Scene.Add(SceneObject.Element("Faded", group)).Add(new UIFlowFadableCanvasGroup { canvasGroup = group });
        Extensions.SetTimeScale(timeScale);

        // At time scale 1 the fade of 0.5 s is given 0.55 s. At 0 no time passes before the check,
        // so the fade has to finish at once.
        fader.FadeCanvasGroup(0, 0.5f);
        rig.App.Seconds(seconds);

        Assert.Equal((0, false, false), (group.Alpha, group.BlocksPointer, fader.SceneObject.ActiveSelf));
    }

    [Fact]
    public void AStandalonePageHidesAfterTwiceItsClipUnlessItOpensAgain()
    {
        using var rig = new FlowFixture();
        var page = Scene.Add(SceneObject.Element("Page"))
            .Add(new UIFlowPage { showingType = UIFlowManager.UIFlowElementShowing.Animated, disableObjectOnClose = true });

        page.ClosePage();
        rig.App.Seconds(0.9);
        // Reopening at 0.9 s must cancel the hide still due from the close, or the page would
        // vanish during the two seconds that follow.
        page.OpenPage();
        rig.App.Seconds(2);
        Assert.True(page.SceneObject.ActiveSelf);

        page.ClosePage();
        rig.App.Seconds(1.05);
        Assert.False(page.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Row 4 lies below four rows of 500 with no gap between them, hence 4 × 500 = 2000. With
    /// autoReset the list ends at 0 instead, whatever row was asked for.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 2000)]
    [InlineData(false, 0, 2000)]
    [InlineData(true, 1, 0)]
    public void APageGlidesToItsDestinationUnlessItResets(bool autoReset, float timeScale, float expected)
    {
        var scrolling = new UIFlowScrollableElement { autoReset = autoReset, autoResetValue = 1 };
        var rows = Enumerable.Range(0, 10).Select(i => Kit.Frame(100, 500).At(Anchor.Top).Named($"Row {i}")).ToList();
        scrolling.DestinationRects.AddRange(rows.Select(row => row.RectTransform));
        using var rig = new FlowFixture(() => Kit.Page(UIPage.CollectionPage, Kit.List(0, rows)).With(scrolling));
        Extensions.SetTimeScale(timeScale);

        // "row 4" must find the row named "Row 4", so case does not matter in the lookup.
        rig.Flow.FindCustomPageContainer(UIPage.CollectionPage)!.OpenElementScroll("row 4");
        rig.App.Seconds(0.6);

        Assert.False(scrolling.IsSnapping);
        Assert.Equal(expected, scrolling.ScrollRect.Content.AnchoredPosition.Y, 0.1);
    }
}

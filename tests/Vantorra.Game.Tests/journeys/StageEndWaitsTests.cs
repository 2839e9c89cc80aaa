using static Vantorra.Game.Tests.RoadFixture;

namespace Vantorra.Game.Tests;

/// <summary>The waits on the way from a stage to the next, frame by frame.</summary>
public class StageEndWaitsTests
{
    const double Frame = HeadlessApp.FrameSeconds;

    static UIFlowManager Flow => UIFlowManager.Instance;

    /// <summary>
    /// At 95 %, with a level step of 5, the panel counts 95 → 100 over 0.5 s after a 0.5 s wait and then reports the skin
    /// complete; only then does the card offer its unlock.
    /// </summary>
    [Fact]
    public void ThePanelCounts95To100OverHalfASecondAfterAHalfSecondWaitAndOnlyThenOffersTheUnlock()
    {
        using var game = new GameDriver();
        game.Set(NormalSkinItemUnlockRandomizer.CURRENT_PERCENTAGE_KEY, 95);
        game.Home();
        var randomizer = NormalSkinItemUnlockRandomizer.Load();
        if (randomizer.GetNbItemsUnlocked() == 0)
            randomizer.AllItems.First(item => item != randomizer.GetNextItemToUnlock()).Unlock(null, showPopup: false, addXp: false);
        Assert.Equal(5, randomizer.GetPercentageEarnedForLevel());

        game.Tap("Play");
        Assert.True(game.Fly(PilotStyle.Steady).Finished);
        game.WaitUntil(() => Flow.LivePopup<SkinContentPopUp>(UIPopup.EndGamePopup) != null, "the progress card", 10);
        var panel = Flow.LivePopup<SkinContentPopUp>(UIPopup.EndGamePopup)!;
        bool? completed = null;
        panel.onAnimationEnded += (_, isCompleted) => completed = isCompleted;

        var samples = new List<(double At, string Text, bool Offers)>();
        for (double at = 0; at < 1.5; at += Frame)
        {
            samples.Add((at, panel.progressText.Text, Sight.Buttons().Any(button => button.Name == "Claim")));
            game.Frames();
        }

        Assert.All(samples.Where(sample => sample.At < 0.5 - 2 * Frame), sample => Assert.Equal("95%", sample.Text));
        double full = samples.First(sample => sample.Text == "100%").At;
        Assert.InRange(full, 1 - 2 * Frame, 1 + 3 * Frame);
        Assert.Contains(samples, sample => sample.Text is "96%" or "97%" or "98%" or "99%");
        Assert.DoesNotContain(samples, sample => sample.Offers && sample.At < full);
        Assert.True(samples[^1].Offers, "The unlock is offered once the fill has ended.");
        Assert.True(completed);
    }

    /// <summary>
    /// The road waits 0.5 s before the first fill and 0.8 s for its sparks, fills at 500 height units a second, rests 0.5 s
    /// at the level reached, and closes itself 1 s after the last fill.
    /// </summary>
    [Fact]
    public void TheRoadWaitsHalfASecondThenPointEightAFillHalfASecondAtALevelReachedAndASecondBeforeItCloses()
    {
        using var game = GameWithRoad("1:11", "1:22");
        game.Home();
        Xp.AddXP(TrophyRoadManager.XP_PER_LEVEL);

        double? opened = null, fillStarted = null, fillEnded = null, closed = null;
        float[] heights = [];
        GameManager.Instance.eventsManager.OnTrophyRoadFilled.Register(() => fillEnded ??= game.App.Clock.Seconds);
        for (int frame = 0; frame < 10 * 60 && closed == null; frame++)
        {
            game.Frames();
            double now = game.App.Clock.Seconds;
            if (opened == null && Road.Trpm != null)
                opened = now;
            if (opened != null && fillStarted == null && Road.Trpm?.Scroller.IsUsed == true)
            {
                fillStarted = now;
                heights = [.. Scene.FindAll<ScrollableUIDefault>().Select(cell => cell.RectTransform.Size.Y).Distinct()];
            }
            if (fillEnded != null && Road.Trpm == null)
                closed = now;
        }

        Assert.NotNull(opened);
        Assert.NotNull(fillStarted);
        Assert.NotNull(fillEnded);
        Assert.NotNull(closed);
        Assert.InRange(fillStarted!.Value - opened!.Value, 1.3 - 2 * Frame, 1.3 + 3 * Frame);

        // One whole cell at 500 height units a second, then half a second at the level reached.
        Assert.NotEmpty(heights);
        double filling = fillEnded!.Value - fillStarted.Value;
        Assert.InRange(filling, heights.Min() / 500 + 0.5 - 2 * Frame, heights.Max() / 500 + 0.5 + 4 * Frame);
        Assert.InRange(closed!.Value - fillEnded.Value, 1 - 2 * Frame, 1 + 6 * Frame);
    }
}

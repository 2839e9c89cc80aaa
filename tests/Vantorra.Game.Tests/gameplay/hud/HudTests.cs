/*
 * Checks the in-level display by playing the real game: the skip button, the pause button, the
 * progress bar and the hints. Most tests start a level through Playing, cause a fall or a finish,
 * and then read the page, the level and the counters. The two hint tests pass a local function as
 * the wait's condition, which both plays and observes each time it is polled.
 */
namespace Vantorra.Game.Tests;

public class HudTests
{
    static InGameUIManager Hud => (InGameUIManager)Playing.Modes.GetCurrentInGameUI()!;

    /// <summary>
    /// Holds the day's count of skips and their limit.
    /// </summary>
    static AdsManagerOld Ads => GameManager.Instance.adsManagerOld;

    static int Level => Playing.Modes.GetCurrentGameMode().GetCurrentLevel();

    static bool OffersSkip => Sight.Buttons().Any(button => button.Name == "Skip");

    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    public void AFallOffersASkipWhichSpendsATicketIfThereIsOne(int tickets, int ticketsLeft)
    {
        using var game = Playing.Level(GameModeType.Normal);
        Currencies.SkipTickets.Set(tickets);
        // The button is absent until the first fall.
        Assert.False(OffersSkip);

        Fall(game);
        game.Tap("Skip");

        // With no ticket the skip still works: the count stays at 0, and the day's skips go up by
        // one in both cases.
        Assert.Equal((UIPage.EndGamePage, 2, 1f), (Sight.Page, Level, Time.Scale));
        Assert.Equal((ticketsLeft, 1), (Currencies.SkipTickets.GetValue(), Ads.CurrentRewardedLevelSkip));
    }

    [Fact]
    public void TheSkipStandsOutOfTheFieldAndTakesNoPressMeantForASwing()
    {
        using var game = Playing.Level(GameModeType.Normal);
        Currencies.SkipTickets.Set(2);
        var rope = Playing.Player.ZoreController;

        // It comes with a fall, where the field was a moment before: a press there at once is not aimed at it.
        Playing.Player.Respawn();
        game.Frames(3);
        var appearing = PointerSystem.VisibleArea(Hud.skipButton.SceneObject)!.Value.Center;
        // Proves that the press below does land on the button, so that staying on the page means
        // the press was refused and not that it missed.
        Assert.Same(Hud.skipButton, PointerSystem.ControlAt(appearing));
        game.Press(appearing);
        game.Frames(3);
        game.Release();
        game.Frames(3);
        Assert.Equal(UIPage.InGamePage, Sight.Page);

        game.Wait(1);
        var at = PointerSystem.VisibleArea(Hud.skipButton.SceneObject)!.Value;
        var pause = PointerSystem.VisibleArea(Hud.pauseButton.SceneObject)!.Value;
        // In the same row as the pause button, give or take 8 units, and in the right half of the
        // screen.
        Assert.True(Math.Abs(at.Center.Y - pause.Center.Y) < 8 && at.X > Screen.DesignWidth / 2, $"The skip is at {at}.");

        // A swing that slides onto it skips nothing; a release over a button does not reach the rope either.
        game.Press();
        game.WaitUntil(() => rope.hookedTarget != null, "a lantern");
        game.Move(at.Center);
        game.Release();
        game.Frames(3);
        // The rope still holds although the finger is up, since the release went to the button's
        // place.
        Assert.NotNull(rope.hookedTarget);
        Assert.Equal((UIPage.InGamePage, 2), (Sight.Page, Currencies.SkipTickets.GetValue()));

        // The same button does work for a plain tap: two tickets become one.
        game.Tap("Skip");
        Assert.Equal((UIPage.EndGamePage, 1), (Sight.Page, Currencies.SkipTickets.GetValue()));
    }

    [Fact]
    public void ASkipIsReportedForTheLevelThatWasSkipped()
    {
        using var game = Playing.Level(GameModeType.Normal, 7);
        Fall(game);
        game.Tap("Skip");
        game.Wait(1);

        // The event's level_id is one less than the level, and it must name level 7 although the
        // skip has moved the game on. The one death is the fall that brought up the button.
        Assert.Single(AnalyticsFixture.Named("end_game")).Has("level=7 level_id=6 death_count=1 death_item=vip");
    }

    [Fact]
    public void SkipsRunOutForTheDay()
    {
        using var game = Playing.Level(GameModeType.Normal);
        // Puts the count at its limit directly, in place of skipping that many levels.
        Ads.CurrentRewardedLevelSkip = Ads.SkipRewardedLimitPerDay;
        Fall(game);
        Assert.False(OffersSkip);

        // More than 24 hours, so that the date changes whatever the time of day was.
        game.MoveClock(TimeSpan.FromHours(25));
        game.Wait(2);
        Fall(game);
        Assert.True(OffersSkip);
    }

    [Fact]
    public void AFinishedLevelEndsExactlyOnce()
    {
        using var game = Playing.Level(GameModeType.Normal);
        Fall(game);
        Playing.Player.ForceFinish();
        game.Frames();

        Assert.Empty(Sight.Buttons());
        // Called directly because the buttons are gone. Neither call may leave the page or count
        // as a second ending, or the level below would not be exactly 2.
        Hud.SkipLevel();
        Hud.GoToHome();
        Assert.Equal(UIPage.InGamePage, Sight.Page);
        game.Wait(3);
        Assert.Equal((UIPage.EndGamePage, 2), (Sight.Page, Level));
    }

    [Fact]
    public void APauseAroundTheCharactersArrivalHolds()
    {
        using var game = Playing.AtHome();
        // The new page takes presses from half a second on, as the character arrives.
        for (int frames = 29; frames <= 34; frames++)
        {
            GameManager.Instance.uiManager.StartGame(GameModeType.Normal);
            game.Frames(frames);
            var pause = Sight.Buttons().Single(button => button.Name == "Pause");
            // The button can be on show before it takes presses; a press sent too early would be
            // lost and the test would prove nothing.
            game.WaitUntil(() => pause.Control.TakesPressFrom(Time.RealTime), "the pause button");
            game.Press(pause.Point);
            game.Release();
            game.Frames(3);
            Assert.Equal(0, Time.Scale);

            // Time must run again before the next round, or its frames would pass in a paused
            // game.
            game.Tap("Resume");
            game.WaitForPlayer();
        }
    }

    [Fact]
    public void TheBarNeverShrinksWithinALife()
    {
        using var game = Playing.Level(GameModeType.Normal);
        game.Fly(PilotStyle.Steady, until: () => Hud.progressBar.FillAmount > 0.3f);
        float reached = Hud.progressBar.FillAmount;

        // Half a unit back is a loss of ground without a fall, so the bar must stay exactly where
        // it was.
        Playing.Throw(Playing.Player.Transform.Position - new Vector2(0.5f, 0), Vector2.Zero);
        game.Frames();
        Assert.Equal(reached, Hud.progressBar.FillAmount);

        Fall(game);
        // A new life starts the bar again; the tolerance allows for a character that is not
        // exactly at the start.
        Assert.Equal(0, Hud.progressBar.FillAmount, 0.02f);
    }

    [Theory]
    [InlineData(GameModeType.Normal, 1, HintedPilot.FramesLate)]
    [InlineData(GameModeType.Normal, 1, 30)]
    [InlineData(GameModeType.Normal, 1, 45)]
    [InlineData(GameModeType.Normal, 2, HintedPilot.FramesLate)]
    [InlineData(GameModeType.Normal, 2, 45)]
    [InlineData(GameModeType.Normal, 3, 30)]
    [InlineData(GameModeType.Normal, 3, HintedPilot.FramesLate)]
    [InlineData(GameModeType.MechanicalGrapple, 1, 9)]
    public void DoingWhatTheHintSaysWinsWithoutAFall(GameModeType mode, int level, int framesLate)
    {
        using var game = Playing.Level(mode, level);
        var hint = Scene.Find<Tutorials>()!;
        // The number of frames says how late the pilot acts on a hint, so the cases cover quick
        // and slow players.
        var pilot = new HintedPilot(framesLate);
        var cue = hint.Cue;
        bool isHeld = false;
        List<string> faults = [];

        List<(string Text, double At)> shown = [];
        // Obey is the wait's condition: each poll checks the caption, moves the finger and reports
        // whether the level is finished.
        game.WaitUntil(Obey, "the finish", 60);
        Assert.Empty(faults);
        Assert.Equal(0, Playing.Player.deathCount);

        // No word is taken back by the wait faster than it can be read.
        for (int i = 0; i + 1 < shown.Count; i++)
        {
            bool isTakenBack = shown[i + 1].Text == Tutorials.WaitCaption;
            // Only a change to the wait caption counts. A text shown at 2.0 s and replaced by it
            // at 2.1 s was up for 0.1 s and fails; other changes may be as quick as they like.
            Assert.False(isTakenBack && shown[i + 1].At - shown[i].At < 0.2, $"\"{shown[i].Text}\" was up {shown[i + 1].At - shown[i].At:0.00} s before \"{shown[i + 1].Text}\"");
        }

        bool Obey()
        {
            cue = hint.Cue;
            faults.AddRange(Unreadable(hint));
            // Adds an entry only when the text differs from the last one, so each time is when
            // that text first showed.
            if (hint.tutoHand.ActiveInHierarchy && (shown.Count == 0 || shown[^1].Text != hint.caption.Text))
                shown.Add((hint.caption.Text, game.App.Clock.Seconds));

            bool holds = pilot.Holds(hint);
            // Input is sent only on a change, so a finger kept down is one press and not one for
            // each poll.
            if (holds != isHeld)
            {
                isHeld = holds;
                Input.Send(holds ? new InputEvent.Pressed(GameDriver.PlayArea) : new InputEvent.Released(GameDriver.PlayArea));
            }

            return Playing.Player.HasFinished;
        }
    }

    [Theory]
    [InlineData(GameModeType.Normal, 1)]
    [InlineData(GameModeType.Normal, 3)]
    [InlineData(GameModeType.MechanicalGrapple, 1)]
    public void TheCaptionReadsSteadilyForAPlayerWhoLetsGoLate(GameModeType mode, int level)
    {
        const double SecondsLate = 1;
        const double ShortestShown = 0.3;
        using var game = Playing.Level(mode, level);
        var hint = Scene.Find<Tutorials>()!;
        string shown = hint.caption.Text, flicker = "";
        // askedAt is NaN until the player is told to let go. A comparison with NaN is false, so no
        // release can come before that.
        double askedAt = double.NaN, changedAt = 0, answeredAt = 0, staleFor = 0, stalest = 0;
        List<string> faults = [];

        // Presses at once and lets go a second after first being told, for many swings. While the finger is down the
        // caption may go back to holding once a late let-go would no longer carry on, but never faster than a person
        // can act on it, unless it answers the finger; after the release, the spent "let go" should not stay.
        game.TryWaitUntil(Watch, 30);
        Assert.True(flicker == "", flicker);
        Assert.True(stalest < 0.5, $"\"Let go!\" stayed {stalest:0.00} s after the release.");
        Assert.Empty(faults);

        bool Watch()
        {
            double step = HeadlessApp.FrameSeconds, now = game.App.Clock.Seconds;
            var cue = hint.Cue;
            faults.AddRange(Unreadable(hint));
            // Only the first "let go" of a press sets the time; repeats do not put the release
            // off. Told at 3.0 s, the player lets go at 4.0 s.
            if (cue == HintCue.LetGo && Input.PointerHeld && double.IsNaN(askedAt))
                askedAt = now;
            if (cue == HintCue.Hold && !Input.PointerHeld)
            {
                Input.Send(new InputEvent.Pressed(GameDriver.PlayArea));
                (askedAt, answeredAt) = (double.NaN, now);
            }
            else if (Input.PointerHeld && now - askedAt >= SecondsLate)
            {
                Input.Send(new InputEvent.Released(GameDriver.PlayArea));
                answeredAt = now;
            }

            string text = hint.caption.Text;
            if (text != shown)
            {
                // Counts a change only if the finger is down, the old text had less than 0.3 s,
                // and the finger last moved over 0.3 s ago. With the finger last moved at 4.0 s,
                // changes at 5.0 and 5.2 s are a flicker. The first one found is kept for the
                // report.
                if (Input.PointerHeld && now - changedAt < ShortestShown && now - answeredAt > ShortestShown && flicker == "")
                    flicker = $"\"{shown}\" turned to \"{text}\" after {now - changedAt:0.00} s";
                (shown, changedAt) = (text, now);
            }

            // Adds up the time for which "let go" stays with the finger already up, and starts
            // from zero as soon as either ends. The longest such stretch is what the test judges.
            staleFor = cue == HintCue.LetGo && !Input.PointerHeld ? staleFor + step : 0;
            stalest = Math.Max(stalest, staleFor);
            return Playing.Player.HasFinished;
        }
    }

    /// <summary>The pill never shows without its text.</summary>
    static IEnumerable<string> Unreadable(Tutorials hint)
    {
        // An empty caption or one under 0.9 opacity counts as unreadable, but only while the pill
        // is on show.
        if (hint.tutoHand.ActiveInHierarchy && (hint.caption.Text.Length == 0 || hint.caption.Color.A < 0.9f))
            yield return $"{Time.GameTime:0.00} s: the pill shows \"{hint.caption.Text}\" at an opacity of {hint.caption.Color.A:0.00}";
    }

    /// <summary>
    /// Sends the character back directly, which counts as a death, then waits half a second so that
    /// the skip button can appear and take a tap.
    /// </summary>
    static void Fall(GameDriver game)
    {
        Playing.Player.Respawn();
        game.Wait(0.5);
    }
}

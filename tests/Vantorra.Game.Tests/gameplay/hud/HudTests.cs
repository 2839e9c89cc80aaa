namespace Vantorra.Game.Tests;

public class HudTests
{
    static InGameUIManager Hud => (InGameUIManager)Playing.Modes.GetCurrentInGameUI()!;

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
        Assert.False(OffersSkip);

        Fall(game);
        game.Tap("Skip");

        Assert.Equal((UIPage.EndGamePage, 2, 1f), (Sight.Page, Level, Time.Scale));
        Assert.Equal((ticketsLeft, 1), (Currencies.SkipTickets.GetValue(), Ads.CurrentRewardedLevelSkip));
    }

    [Fact]
    public void ASkipIsReportedForTheLevelThatWasSkipped()
    {
        using var game = Playing.Level(GameModeType.Normal, 7);
        Fall(game);
        game.Tap("Skip");
        game.Wait(1);

        Assert.Single(AnalyticsFixture.Named("end_game")).Has("level=7 level_id=6 death_count=1 death_item=vip");
    }

    [Fact]
    public void SkipsRunOutForTheDay()
    {
        using var game = Playing.Level(GameModeType.Normal);
        Ads.CurrentRewardedLevelSkip = Ads.SkipRewardedLimitPerDay;
        Fall(game);
        Assert.False(OffersSkip);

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
            game.WaitUntil(() => pause.Control.TakesPressFrom(Time.RealTime), "the pause button");
            game.Press(pause.Point);
            game.Release();
            game.Frames(3);
            Assert.Equal(0, Time.Scale);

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

        Playing.Throw(Playing.Player.Transform.Position - new Vector2(0.5f, 0), Vector2.Zero);
        game.Frames();
        Assert.Equal(reached, Hud.progressBar.FillAmount);

        Fall(game);
        Assert.Equal(0, Hud.progressBar.FillAmount, 0.02f);
    }

    [Theory]
    [InlineData(GameModeType.Normal, 1, 0)]
    [InlineData(GameModeType.Normal, 1, 8)]
    [InlineData(GameModeType.Normal, 1, 16)]
    [InlineData(GameModeType.Normal, 2, 12)]
    [InlineData(GameModeType.Normal, 2, 22, 1)] // Started a frame later, as the way home has got quicker.
    [InlineData(GameModeType.Normal, 1, 16, 20)] // The rope snags on the start perch.
    [InlineData(GameModeType.MechanicalGrapple, 1, 12, 10)] // Started at other moments, so late a player misses a lantern.
    public void DoingWhatTheHintSaysFinishesTheLevel(GameModeType mode, int level, int framesLate, int framesOfWatching = 0)
    {
        using var game = Playing.Level(mode, level);
        game.Frames(framesOfWatching);
        var hint = Scene.Find<Tutorials>()!.caption;
        string hold = mode == GameModeType.MechanicalGrapple ? "Hold to pull" : "Hold to swing";
        var seen = new Queue<bool>(new bool[framesLate]);
        bool isHeld = false;

        // A floor that catches gives a late player another swing rather than a ride, and kicks it high enough to swing out.
        game.WaitUntil(Obey, "the finish", 40);

        bool Obey()
        {
            seen.Enqueue(hint.Text == hold);
            if (seen.Dequeue() != isHeld)
            {
                isHeld = !isHeld;
                Input.Send(isHeld ? new InputEvent.Pressed(GameDriver.PlayArea) : new InputEvent.Released(GameDriver.PlayArea));
            }

            return Playing.Player.HasFinished;
        }
    }

    [Theory]
    [InlineData(GameModeType.Normal, 1)]
    [InlineData(GameModeType.Normal, 2)]
    [InlineData(GameModeType.MechanicalGrapple, 1)]
    public void TheCaptionReadsSteadilyForAPlayerWhoLetsGoLate(GameModeType mode, int level)
    {
        const double SecondsLate = 1;
        using var game = Playing.Level(mode, level);
        var hint = Scene.Find<Tutorials>()!.caption;
        string hold = mode == GameModeType.MechanicalGrapple ? "Hold to pull" : "Hold to swing";
        string shown = hint.Text, readInOneHold = "";
        double askedFor = 0, staleFor = 0, stalest = 0;
        int changesInThisHold = 0;

        // Presses at once and lets go a second after being told, for many swings. One press should read "hold", then
        // "let go", and nothing more; after the release, the spent "let go" should not stay.
        game.TryWaitUntil(Watch, 30);
        Assert.True(readInOneHold == "", $"One press read {readInOneHold}.");
        Assert.True(stalest < 0.5, $"\"Let go!\" stayed {stalest:0.00} s after the release.");

        bool Watch()
        {
            double step = HeadlessApp.FrameSeconds;
            bool asksToHold = hint.Text == hold;
            askedFor = asksToHold == Input.PointerHeld ? 0 : askedFor + step;
            if (asksToHold && !Input.PointerHeld)
            {
                Input.Send(new InputEvent.Pressed(GameDriver.PlayArea));
                changesInThisHold = 0;
            }
            else if (!asksToHold && Input.PointerHeld && askedFor >= SecondsLate)
            {
                Input.Send(new InputEvent.Released(GameDriver.PlayArea));
            }

            if (hint.Text != shown && Input.PointerHeld && ++changesInThisHold > 1 && readInOneHold == "")
                readInOneHold = $"\"{shown}\" and then \"{hint.Text}\" after it had changed once";
            shown = hint.Text;
            staleFor = !asksToHold && !Input.PointerHeld && hint.Color.A > 0.5f ? staleFor + step : 0;
            stalest = Math.Max(stalest, staleFor);
            return Playing.Player.HasFinished;
        }
    }

    static void Fall(GameDriver game)
    {
        Playing.Player.Respawn();
        game.Wait(0.5);
    }
}

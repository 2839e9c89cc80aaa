/*
 * Walks the main screens with scripted taps and autoplay, checking the texts a player would see on
 * the way. One test follows the normal stages through pause, end page, home and restart; the other
 * takes the challenge and grapple modes from the modes page.
 */
namespace Vantorra.Game.Tests;

/// <summary>From the splash to the next level and back after a restart, by taps alone.</summary>
public class MainRoadJourneyTests
{
    [Fact]
    public void APlayerPausesFinishesGoesOnAndFindsTheSameLevelAfterARestart()
    {
        using var game = new GameDriver();
        game.Run("""
            home
            expect "Stage 1"
            tap "Play"
            expect "Hold"
            wait 1
            tap "Pause"
            """);
        var pausedAt = Playing.Player.Transform.Position;
        // A press in a running level could hook a target, so a pause that let input through would
        // show up as movement or a hooked target.
        game.Press(new Vector2(540, 300));
        game.Wait(1);
        Assert.Equal(pausedAt, Playing.Player.Transform.Position);
        Assert.Null(Playing.Player.ZoreController.hookedTarget);
        game.Release();

        game.Tap("Resume");
        game.Autoplay();
        game.ReachEndScreen();
        game.Run("""
            expect "Stage 1 Completed!"
            tap "Next"
            expect "Stage 2"
            wait 1
            tap "Pause"
            tap "Home"
            home
            """);
        // The level was left from its pause menu, so both the static player and the paused time
        // scale must be undone before anything else runs.
        Assert.Null(PlayerController.player);
        Assert.Equal(1, Time.Scale);
        Assert.Empty(game.App.Failures);

        game.Run("""
            restart
            home
            expect "Stage 2"
            """);
    }

    [Fact]
    public void ChallengesRunOutAndGrappleIsPlayedFromTheModesPage()
    {
        using var game = new GameDriver();
        // One unlocked challenge level makes "Challenge 1 / 1" the last one, so the test goes home
        // after it instead of tapping "Next". The closing "Stage 1" shows that neither mode moved
        // the normal stage on.
        game.Run("""
            set ChallengeUnlocked int 1
            set ChallengeUnlockedLevels int 1
            set MechanicalGrappleUnlocked int 1
            home
            tap "Modes"
            tap "Challenge"
            expect "Challenge 1 / 1"
            autoplay
            """);
        game.ReachEndScreen();
        game.Expect("Challenge 1 Completed!");

        game.Home();
        game.Run("""
            tap "Modes"
            tap "Grapple"
            expect "Grapple 1"
            autoplay
            """);
        game.ReachEndScreen();
        game.Run("""
            expect "Grapple stage 1 Completed!"
            tap "Next"
            expect "Grapple 2"
            home
            expect "Stage 1"
            """);
    }
}

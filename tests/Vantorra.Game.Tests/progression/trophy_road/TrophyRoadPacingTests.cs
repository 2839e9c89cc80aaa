/*
 * Plays level after level with the autopilot and checks how soon the four modes unlock, in game
 * clock time plus a fixed allowance per level.
 */
using static Vantorra.Game.Tests.RoadFixture;

namespace Vantorra.Game.Tests;

public class TrophyRoadPacingTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>What a person adds to the autopilot's time for a level, in failed attempts and in looking at screens.</summary>
    const double SecondsOfDawdling = 20;

    [Fact]
    public void PlayingOnlyLevelsOpensTheFirstModeInTenMinutesAndAllInAnHour()
    {
        using var game = new GameDriver();
        GameModeType[] modes = [GameModeType.Challenge, GameModeType.Pachinko, GameModeType.MechanicalGrapple, GameModeType.Race];
        Dictionary<GameModeType, double> minutesTo = [];
        game.Home();

        for (int levels = 1; minutesTo.Count < modes.Length; levels++)
        {
            game.Tap("Play");
            game.Autoplay();
            game.ReachEndScreen();
            game.Home();

            double minutes = (game.App.Clock.Seconds + levels * SecondsOfDawdling) / 60;
            // Checked before this level's unlocks are noted, so the level that opens the first
            // mode must itself fall within 10 minutes. The limit also ends the loop if a mode
            // stays locked.
            Assert.True(minutes < (minutesTo.Count == 0 ? 10 : 60), $"After {levels} levels the player stands at {Standing}.");
            // TryAdd fails for a mode already noted, so each is timed once.
            foreach (var mode in modes.Where(mode => Mode(mode).unlocked && minutesTo.TryAdd(mode, minutes)))
                output.WriteLine($"{mode}: {levels} levels, {minutes:0.0} minutes, {Currencies.SkinCoins.GetValue()} coins");
        }
    }
}

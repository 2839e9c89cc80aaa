namespace Vantorra.Game.Tests;

public class FallWordTests
{
    static FallWord Word => Scene.Find<FallWord>()!;

    static bool Says => Sight.Shows(FallWord.Text);

    /// <summary>Drops the character out of play, where the next check sends it back to the start.</summary>
    static void Fall(GameDriver game)
    {
        Playing.Throw(new Vector2(0, -20), Vector2.Zero);
        game.Frames(2);
    }

    [Theory]
    [InlineData(GameModeType.Normal, 2)]
    [InlineData(GameModeType.Challenge, 1)]
    [InlineData(GameModeType.MechanicalGrapple, 2)]
    [InlineData(GameModeType.Race, 1)]
    public void AFallThatSendsTheCharacterBackSaysSoUntilItTakesALanternFromTheStart(GameModeType mode, int level)
    {
        using var game = Playing.Level(mode, level);
        game.Press();
        game.WaitUntil(() => Playing.Player.ZoreController.hookedTarget != null, "a lantern");
        game.Release();
        game.Wait(0.5);
        Assert.False(Says);

        Fall(game);
        Assert.True(Says, Sight.Describe());
        Assert.False(Word.title is { ActiveSelf: true }, "The title shows through the word.");

        // The word outlasts the way back, then goes with the first lantern taken from the start.
        game.WaitForPlayer();
        Assert.True(Says);
        game.Press();
        game.WaitUntil(() => Playing.Player.ZoreController.hookedTarget != null, "a lantern");
        game.Wait(0.4);
        Assert.False(Says);
        Assert.True(Word.title is null or { ActiveSelf: true });
        game.Release();
    }

    [Fact]
    public void TheWordGoesByItselfAndNotAtAll()
    {
        using var game = Playing.Level(GameModeType.Normal, 2);
        Fall(game);
        game.Wait(1.5);
        Assert.True(Says);
        game.Wait(1.5);
        Assert.False(Says);

        // A finish takes it away at once, the buttons with it.
        Fall(game);
        Playing.Player.ForceFinish();
        game.Frames();
        Assert.False(Says);
    }
}

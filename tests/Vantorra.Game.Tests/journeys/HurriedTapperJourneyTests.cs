namespace Vantorra.Game.Tests;

/// <summary>A player who taps one spot every 0.4 s through the screens after a stage does only what they aimed at.</summary>
public class HurriedTapperJourneyTests
{
    const double SecondsBetweenTaps = 0.4;

    /// <summary>Where the popups after a level put their way on, in the game's screen pixels.</summary>
    static readonly Vector2 WayOnSpot = new(Screen.DesignWidth / 2f, 344);

    [Theory]
    [InlineData(5, false)]
    [InlineData(20, true)]
    public void TappingOnThroughTheRewardsStopsAtTheEndPageAndAnswersNoRating(int stage, bool isRatingDue)
    {
        using var game = Playing.Level(GameModeType.Normal, stage);
        var skin = ShopController.Instance.GetSelectedItem(ShopCategory.SKINS);
        Assert.True(game.Fly(PilotStyle.Steady).Finished);

        for (double tapped = 0; tapped < 25; tapped += SecondsBetweenTaps)
        {
            game.Press(WayOnSpot);
            game.Frames(2);
            game.Release();
            game.Wait(SecondsBetweenTaps - 3 * HeadlessApp.FrameSeconds);
        }

        Assert.Equal(UIPage.EndGamePage, Sight.Page);
        Assert.Same(skin, ShopController.Instance.GetSelectedItem(ShopCategory.SKINS));
        Assert.Equal(isRatingDue, Sight.Shows("Enjoying Vantorra?"));
        Assert.Null(game.Pref("alreadyRatedApp"));
    }
}

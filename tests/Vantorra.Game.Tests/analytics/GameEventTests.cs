/*
 * Checks the level heartbeat and the start, end and shop events of the game's analytics manager.
 * The heartbeat tests play real levels and restart between them, because the timer lives in the
 * preferences. The others call the manager directly from the home screen, which lets them try
 * modes and positions without playing. Attributes expected to be empty are ones that do not belong
 * to the mode or item at hand.
 */
using System.Globalization;
using static Vantorra.Game.Tests.AnalyticsFixture;

namespace Vantorra.Game.Tests;

public class GameEventTests
{
    static AnalyticsManager Analytics => GameManager.Instance.analyticsManager;

    [Fact]
    public void TheLevelHeartbeatGoesOnAcrossRunsAndEndsWithItsFortiethBeat()
    {
        using var game = new GameDriver();
        game.Run("set heartBeatTimer float 2390");
        // From 2390, seven seconds stay short of 2400, the fortieth minute. The second run passes
        // it and beats once, and the third adds nothing although it lasts as long.
        foreach (int beats in (int[])[0, 1, 1])
        {
            game.EnterLevel(GameModeType.Normal, 1);
            game.Wait(beats == 0 ? 7 : 70);
            Assert.Equal(beats, Named("heart_beat").Count);
            game.Restart();
        }

        Named("heart_beat")[0].Has("level_id=0 game_mode=Normal progression_type=experience");
        Named("launch_heart_beat")[0].Has("level_id=1 occurence=1");
    }

    [Theory]
    [InlineData(100, 109, 110)]
    [InlineData(2400, 2400, 2400)]
    public void TheLevelHeartbeatIsStoredInEachFrameUntilItsLastBeat(float stored, float least, float most)
    {
        using var game = new GameDriver();
        game.Run($"set heartBeatTimer float {stored}");
        game.EnterLevel(GameModeType.Normal, 1);
        game.Wait(10);
        float whilePlaying = Stored();
        game.Restart();

        Assert.InRange(whilePlaying, least, most);
        // Quitting adds nothing, so the value must have been stored while the level was played.
        Assert.Equal(whilePlaying, Stored());
        Assert.Empty(Named("heart_beat"));

        // Parsed without regard to the machine's language, where a comma might be the decimal
        // sign.
        float Stored() => float.Parse(game.Pref("heartBeatTimer")!, CultureInfo.InvariantCulture);
    }

    [Theory]
    [InlineData(GameModeType.Normal, true, -1, "status=COMPLETE death_item=vip score=1 nb_attempts=1 rank=")]
    [InlineData(GameModeType.Race, false, 1, "status=COMPLETE score=40 rank=1 nb_attempts=")]
    [InlineData(GameModeType.Race, false, 3, "status=FAIL score=40 rank=3")]
    [InlineData(GameModeType.Race, false, -1, "status=COMPLETE score=1 rank=")]
    [InlineData(GameModeType.Pachinko, false, 2, "bucket=2 level_id=1 total_pachinko_collected_coins=12 mode=pachinko")]
    public void EveryEndClearsTheLevelAndTellsOfItsMode(GameModeType mode, bool isSkipped, int position, string expected)
    {
        using var game = Playing.AtHome();
        // Gives the race rows their score: with a position it is these 40 trophies, without one it
        // is 1.
        Currencies.Trophies.Set(40);
        GameManager.Instance.modeManager.SetCurrentGameModeType(mode);
        Analytics.SendStart();
        Analytics.SendEnd(isSkipped, position, 12);
        game.Wait(1);

        Assert.Single(Named("end_game")).Has(expected);
        // The level counts as reached in each row, even where the race is reported as failed.
        Assert.Single(Named("game_reached"));
    }

    [Fact]
    public void ShopEventsDescribeTheItemAndAnAmountOfZeroIsASpend()
    {
        using var game = Playing.AtHome();
        var dragon = GameManager.Instance.shopController.GetItem("dragon")!;
        dragon.Unlock("roulette", showPopup: false, addXp: false);
        Analytics.SendSkinCoinsResourceEvent(-150, "black_market", dragon);
        Analytics.SendTicketResourceEvent(0, "daily_login");
        game.Wait(1);

        Named("unlock_skin")[^1].Has($"skin_id=DRAGON source=roulette collection_name={dragon.Collection.Id}");
        Named("unlock_element")[^1].Has("element_name=dragon element_category=skin source=gameplay");
        // The two spends are read from the end in the order they were sent. The amount loses its
        // minus sign, and the zero for tickets is not taken for a gain.
        Named("resources_spend")[^2].Has("resource_amount=150 resource_name=skin_coins skin_id=dragon");
        Named("resources_spend")[^1].Has("resource_amount=0 resource_category=tickets skin_id=");
    }
}

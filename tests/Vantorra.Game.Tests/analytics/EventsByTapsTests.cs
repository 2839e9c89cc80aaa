/*
 * Plays whole screens through a scripted driver and checks the events they leave in the Firebase
 * journal. Each test brings the game to a known state, taps its way through a feature, waits for
 * animations or ads to end, and then compares names, attributes and order. Where an outcome
 * depends on play, such as a rank or a number of coins, it is read from the game and put into the
 * expected text. An attribute written with nothing after the equals sign is expected to be missing
 * or empty.
 */
using static Vantorra.Game.Tests.AnalyticsFixture;

namespace Vantorra.Game.Tests;

/// <summary>Each screen sends its own events when it is played.</summary>
public class EventsByTapsTests
{
    [Fact]
    public void AFirstLevelReportsTheLoadingItsPointsAndEveryMenuUpToTheQuit()
    {
        using var game = new GameDriver();
        game.Run("home\ntap \"Play\"\nautoplay\nhome\ntap \"Trophy Road\"\nhome");
        // The last menu event, "close", is sent when the game quits, so the restart has to come
        // before the checks.
        game.Restart();

        Assert.Single(Named("loading_scene_time")).Has("step_id=10");
        Assert.Single(Named("reachability")).Has("status=ReachableViaLocalAreaNetwork");
        Named("points_received")[^1].Has("mechanic=mode progression_type=experience league_name=rookie_league league_id=1");
        // Tapping "Play" was no button click, otherwise there would be two.
        Assert.Single(Named("button_click")).Has("button_name=trophy_road");
        Assert.Equal(["MainMenu", "InGame", "EndGame", "MainMenu", "close"], Named("open_menu").Select(sent => sent["custom_menu"]));
    }

    [Fact]
    public void TheRouletteAndTheMarketReportEveryCoin()
    {
        using var game = new GameDriver();
        // The preferences are set before the home screen opens. The 2000 coins must pay for both
        // the spin and the offer, and the fixed list makes "Offer 1" the dragon.
        game.Run("""
            set UpdatePopup-TrophyRoad-v9.3 int 1
            set SkinCoins_currency int 2000
            set CurrentBlackMarketItems string dragon,boxer,angler
            home
            tap "Roulette"
            tap "Spin"
            wait 10
            home
            tap "Shop"
            tap "Free Coins"
            tap "Offer 1"
            wait 2
            """);

        Assert.Single(Named("play_roulette"));
        Assert.Single(Named("button_click")).Has("button_name=shop");
        Assert.Single(Named("resources_receive")).Has("source=daily_free_coins");
        Assert.Equal(["random skin unlock", "black_market"], Named("resources_spend").Select(sent => sent["source"]));
        // The balance is read after the last purchase, so the event must carry what is left once
        // the offer is paid.
        Named("resources_spend")[^1].Has($"skin_id=dragon resource_balance={Currencies.SkinCoins.GetValue()}");
    }

    [Fact]
    public void ARaceReportsItsTicketAndItsTournamentAndTheClaimFollows()
    {
        using var game = new GameDriver();
        game.ReachNewTournament();
        game.Run("tap \"Go\"\ntap \"Race\"");
        game.Race(PilotStyle.Steady, new Random(1));
        game.ReachEndScreen();
        // Taken at the end screen, before the game moves on to the tournament result.
        int rank = RaceGhostsManager.Instance.myRank;
        game.ReachTournamentResult();
        game.Run("tap \"Double Claim\"\nwait 6");

        Named("resources_receive")[0].Has("resource_name=tournament_tickets source=daily_login");
        Assert.Single(Named("resources_spend")).Has("resource_name=tournament_tickets source=play_tournament");
        Assert.Single(Named("start_game")).Has("mode=race custom_mode=Race");
        Assert.Single(Named("end_game"))
            .Has($"rank={rank} difficulty=League0 tournament_id=0 nb_tournament_won=0 nb_tournaments_games_played=1");
        Assert.Single(Named("tournament_end_claim")).Has("button=rewarded");
        // The daily login has already given a ticket, so the claim is picked out by its source.
        Assert.Single(Named("resources_receive"), sent => sent["source"] is "tournament_claim");
    }

    [Fact]
    public void APachinkoRunReportsItsBoardAndItsBucket()
    {
        using var game = new GameDriver();
        game.OpenPachinko();
        // The board is fixed before play starts, because the end event names it.
        GameManager.Instance.pachinkoManager.PachinkoLevelId = (int)PachinkoLevelType.PegsAndCups;
        game.Tap("Play Pachinko");
        game.SinkBall(5);
        game.Wait(8);

        // The whole balance is expected as the amount won, which holds only because the player
        // starts without coins.
        int coins = Currencies.SkinCoins.GetValue();
        Assert.Single(Named("start_game")).Has("mode=pachinko");
        Assert.Single(Named("pachinko_collected_coins")).Has("bumped_collected_coins=0");
        Assert.Single(Named("resources_receive")).Has($"source=pachinko_collected_coins resource_amount={coins}");
        Assert.Single(Named("end_game")).Has(
            $"bucket=5 pachinko_level_id=pegs_and_cups pachinko_reward_won=CURRENCY pachinko_reward_coins={coins} nb_pachinko_attempts_before_winning=1");
    }

    [Fact]
    public void ASeasonalWinReportsTheUnlockAndTheWearing()
    {
        // The seasonal page depends on the date, so the game is launched at Easter.
        using var game = new GameDriver(new LaunchOptions { Date = GameDriver.Easter });
        game.SeedSeasonPlayer();
        game.OpenSeasonalPage();
        game.WinSeasonalLevel();
        game.Run("tap \"Equip it!\"\nwait 1");

        Assert.Single(Named("end_game")).Has("mode=easterevent death_count=");
        // The skin is BUNNY in the unlock and select events but bunny in the other two, and the
        // comparison minds the case.
        Named("unlock_skin").Single(sent => sent["skin_id"] is "BUNNY").Has("seasonal_event_id=easter unlocked_season_rewards_count=1");
        Assert.Single(Named("select_skin")).Has("skin_id=BUNNY collection_name=skins-easter");
        Assert.Single(Named("element_used")).Has("element_name=bunny element_category=skin");
        Assert.Single(Named("seasonal_skin_direct_equip")).Has("seasonal_event_id=easter skin_id=bunny");
    }
}

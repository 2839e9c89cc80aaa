/*
 * Plays pachinko boards in a running game and checks their pegs, their buckets and what a ball
 * earns. A test enters a board, sends the ball to a peg or a bucket by Throw or SinkBall, and then
 * compares the coins, XP, skins or activations with the values read before the drop. Rewards can
 * arrive some time after the ball does, so the tests wait before they read. Buckets are known by
 * number, and number 3 is the middle one.
 */
using static Vantorra.Game.Gameplay.PachinkoLevelType;

namespace Vantorra.Game.Tests;

/// <summary>Boards, and what a ball earns on them.</summary>
public class PachinkoBoardTests
{
    const int DropsPerBoard = 4;

    static PachinkoManager Pachinko => GameManager.Instance.pachinkoManager;

    /// <summary>
    /// Looked up in the scene on every read, so it also shows pegs that were spawned after the
    /// board was built.
    /// </summary>
    static IReadOnlyList<PachinkoPeg> Pegs => Scene.Find<PachinkoLevelSpawner>()!.Pegs;

    [Theory]
    [InlineData(FullPegs, 68, 0)]
    [InlineData(Hexagon, 44, 20)]
    [InlineData(BigCircle, 8, 43)]
    [InlineData(PegsAndCups, 46, 8)]
    [InlineData(ConcentricPegCircles, 62, 0)]
    [InlineData(PegsAndSlopes, 38, 8)]
    [InlineData(Cups, 8, 24)]
    public void EveryBallEndsInABucketAndPaysOnce(PachinkoLevelType board, int round, int bars)
    {
        using var game = new GameDriver();
        game.EnterBoard(board);
        // A bar is a peg too, so the two counts together cover the whole list: the hexagon has 44
        // + 20 = 64 pegs.
        Assert.Equal((round, bars), (Pegs.Count(peg => peg is not PachinkoPegRect), Pegs.Count(peg => peg is PachinkoPegRect)));

        for (int seed = 0; seed < DropsPerBoard; seed++)
            Assert.True(PachinkoDrop.Play(game, board, seed).PaidOnce);
        Assert.Empty(game.App.Failures);
    }

    [Theory]
    [InlineData(7, 9, 5)]
    [InlineData(-1, 0, 1)]
    public void AnUnknownBoardAndAnImpossibleBucketCountStillGiveAGame(int storedBoard, int askedBuckets, int buckets)
    {
        using var game = Playing.AtHome();
        // Set before the board is entered, as the buckets are built from it. Asking for 9 gives 5
        // and asking for 0 gives 1.
        Pachinko.PachinkoModeConfig.NumberOfBuckets = askedBuckets;
        game.EnterBoard((PachinkoLevelType)storedBoard);

        // Boards are numbered 0 to 6, so 7 and -1 lie just outside on either side; both give as
        // many pegs as FullPegs.
        Assert.Equal(68, Pegs.Count);
        Assert.Equal(buckets, Scene.FindAll<PachinkoRewardPeg>().Count);
    }

    [Fact]
    public void ABonusPegPaysTenAndGoesAtOnceWhileAPlainOneLingers()
    {
        using var game = new GameDriver();
        game.EnterBoard(FullPegs);
        game.Wait(0.5);
        var plain = Pegs.Last(peg => !peg._bonusMultiplier.ActiveSelf);
        var bonus = Pegs.First(peg => peg._bonusMultiplier.ActiveSelf);

        Assert.Equal(10, Strike(bonus));
        Assert.False(bonus.SceneObject.ActiveSelf);
        // A plain peg pays 1 for each hit, and two hits in a row do not remove it; it is gone only
        // after the longer wait below.
        Assert.Equal(2, Strike(plain) + Strike(plain));
        Assert.True(plain.SceneObject.ActiveSelf);
        game.Wait(1.2);
        Assert.False(plain.SceneObject.ActiveSelf);

        int Strike(PachinkoPeg peg)
        {
            int paid = 0;
            // The handler stays on the peg after the strike, but it adds to this call's own
            // counter, so a second strike on the same peg starts from zero.
            peg.OnActivate += (coins, _, _, _, _) => paid += coins;
            Playing.Throw(peg.Transform.Position + new Vector2(0, 0.55f), new(0, -3));
            game.WaitUntil(() => paid > 0, "the hit");
            // Takes the ball away before it can bounce back onto the peg, then leaves a moment in
            // which a surplus payment would still be counted.
            Playing.Throw(Playing.Player.StartingPos, Vector2.Zero);
            game.Wait(0.25);
            return paid;
        }
    }

    [Fact]
    public void ABallThatTouchesTwoBucketsIsPaidByOne()
    {
        using var game = new GameDriver();
        game.EnterBoard(FullPegs);
        int activations = 0;
        foreach (var reward in Scene.FindAll<PachinkoAmountRewardPeg>().Where(reward => reward.bucket > 3))
        {
            // Widens the buckets to the right of the middle until they overlap, so a ball sunk
            // into number 5 touches its neighbour as well.
            reward.col.Size = new(6, 1);
            reward.OnActivate += (_, _, _, _, _) => activations++;
        }

        game.SinkBall(5);

        Assert.Equal(1, activations);
    }

    [Fact]
    public void AnXpBucketPaysItsAmountAsXpAndAsCoins()
    {
        using var game = new GameDriver();
        game.EnterBoard(FullPegs);
        var (xp, coins) = (GameManager.Instance.xpManager.GetXP(), Currencies.SkinCoins.GetValue());

        game.SinkBall(4);
        // The payment is not complete when the ball sinks; reading earlier could miss part of the
        // 2 XP and 2 coins.
        game.Wait(3.2);

        Assert.Equal((xp + 2, coins + 2), (GameManager.Instance.xpManager.GetXP(), Currencies.SkinCoins.GetValue()));
        Assert.Equal(2, Playing.Modes.GetGameMode(GameModeType.Pachinko)!.GetCurrentLevel());
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(2, 0)]
    public void WithEverySkinOwnedTheMiddleBucketHoldsCoinsAndOnlyItRenewsTheBoard(int bucket, int nextBoard)
    {
        using var game = new GameDriver();
        // A leftover amount from an earlier board. Whatever was stored, the pref must end up equal
        // to the prize the middle bucket really holds.
        game.Set("CurrentPachinkoCoinReward", 123);
        game.Home();
        // With no skin left to win there is no middle skin and its stored id is empty, so the
        // middle bucket turns to coins.
        foreach (var skin in Pachinko.randomizer.AllItems)
            skin.UnlockSilently();
        Assert.Null(Pachinko.GetRandomizerSkin());
        Assert.Equal("", Pachinko.GetCurrentMiddlePachinkoReward());

        game.EnterBoard(FullPegs);
        var middle = Scene.FindAll<PachinkoCoinRewardPeg>().Single(peg => peg.bucket == 3);
        Assert.Contains(middle.reward, Pachinko.randomizer.RandomCoins);
        Assert.Equal($"{middle.amount}", game.Pref("CurrentPachinkoCoinReward"));
        game.SinkBall(bucket);
        game.WaitUntil(() => Sight.Page == UIPage.PachinkoPage, "the page");

        // Sinking into bucket 3 moves on to board 1, while bucket 2 leaves board 0 in place for
        // the next game.
        Assert.Equal(nextBoard, Pachinko.PachinkoLevelId);
    }

    [Theory]
    [InlineData(5, 0.1, 100, false)]
    [InlineData(5, 3, 100, false)]
    [InlineData(3, 0.1, 0, true)]
    public void QuittingWhileTheResultIsShownPaysItOnce(int bucket, double seconds, int coins, bool winsSkin)
    {
        using var game = new GameDriver();
        game.EnterBoard(FullPegs);
        int before = Currencies.SkinCoins.GetValue();
        // Read before the drop, because winning may change the middle reward, and kept as an id,
        // because the item is looked up again after the restart.
        string skin = Pachinko.GetMiddleRewardShopItemSkin()!.Id;

        game.SinkBall(bucket);
        game.Wait(seconds);
        game.Restart();
        game.Home();

        // Bucket 5 pays 100 coins whether the game is left after 0.1 or 3 seconds; the middle
        // bucket gives the skin and no coins.
        Assert.Equal((before + coins, winsSkin), (Currencies.SkinCoins.GetValue(), ShopController.Instance.GetItem(skin)!.IsUnlocked()));
        Assert.Empty(game.App.Failures);
    }

    [Fact]
    public void TheShapesThatNoLayoutUsesAreBuiltAndPay()
    {
        using var game = new GameDriver();
        game.EnterBoard(FullPegs);
        var board = Scene.Find<PachinkoLevelSpawner>()!;

        board.FillWithSlopes(new(-3, -4), new(3, 1));
        // FullPegs has no bars of its own, so all 15 come from the slopes.
        Assert.Equal(15, Pegs.Count(peg => peg is PachinkoPegRect));
        // The farthest point shows both that the grid fills a circle of radius 3 and that it does
        // not leave it.
        Assert.InRange(PachinkoLevelSpawner.GetHexGridInCirc(Vector2.Zero, 3, 1).Max(point => point.Length()), 2.5f, 3);

        int paid = 0;
        // Placed one unit below the start, in the way of the falling ball. As the newest peg it is
        // the last in the list.
        board.SpawnTriPeg(Playing.Player.StartingPos - new Vector2(0, 1));
        Pegs[^1].OnActivate += (coins, _, _, _, _) => paid += coins;
        game.WaitUntil(() => paid > 0, "the triangle to pay");
    }
}

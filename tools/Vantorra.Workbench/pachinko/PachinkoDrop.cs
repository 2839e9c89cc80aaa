namespace Vantorra.Workbench;

/// <summary>What became of one ball.</summary>
/// <param name="Seconds">From the ball's appearance to its bucket.</param>
/// <param name="Coins">What the run counted.</param>
/// <param name="Payments">Each change of the player's coins until the bucket's reward was due.</param>
/// <param name="Rewards">How often a bucket's reward became due.</param>
public sealed record PachinkoDrop(int Bucket, double Seconds, int Coins, IReadOnlyList<int> Payments, int Rewards)
{
    const double SecondsOfPayout = 5;

    public bool PaidOnce => Rewards == 1 && Payments.SequenceEqual([Coins]);

    /// <summary>Plays a board to its reward, and goes home.</summary>
    public static PachinkoDrop Play(GameDriver game, PachinkoLevelType board, int seed)
    {
        game.Home();
        List<PachinkoRewardEndGame> ends = [];
        List<int> payments = [];
        int balance = Currencies.SkinCoins.GetValue();
        void OnBalance(int count)
        {
            if (ends.Count == 0)
                payments.Add(count - balance);
            balance = count;
        }

        // Ahead of the HUD's own listener, whose reward may bring coins of its own.
        var channel = GameManager.Instance.eventsManager.OnPachinkoRewardAnimationTrigger;
        channel.Register(ends.Add);
        game.EnterBoard(board);
        Currencies.SkinCoins.OnCurrencyCountChanged += OnBalance;
        double start = game.App.Clock.Seconds;
        game.DropBall(seed);
        double seconds = game.App.Clock.Seconds - start;
        game.Wait(SecondsOfPayout);
        channel.Unregister(ends.Add);
        Currencies.SkinCoins.OnCurrencyCountChanged -= OnBalance;

        var end = ends.FirstOrDefault() ?? throw game.Failure("The ball is in a bucket, but no reward came.");
        return new(end.pachinkoRewardPeg.bucket, seconds, end.totalCollectedCoins, payments, ends.Count);
    }
}

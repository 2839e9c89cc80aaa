/*
 * Keeps the run's total and settles it when the ball has entered a bucket. AddCoins raises the
 * total at once, while CountUp lets the shown number follow. A finish channel starts PayOut, which
 * shows the result, has the HUD fly the coins, adds them to the balance and at last raises the
 * event that grants the bucket's reward. Quitting in between takes the same last two steps without
 * the waits. The fields enteredBucket and areCoinsPaid keep either path from paying or granting
 * twice.
 */
namespace Vantorra.Game.Gameplay;

/// <summary>The coins of a run: it counts them up behind the pegs, and pays them once the ball is in a bucket.</summary>
public sealed class PachinkoScore : Component
{
    const float RunAlpha = 0.5f;
    /// <summary>
    /// Sets the size of a step, so a bigger gain counts faster instead of longer.
    /// </summary>
    const int StepsToCatchUp = 5;
    const float StepSeconds = 0.2f;
    const float BucketCoinsSeconds = 0.5f;
    const float ResultSeconds = 0.5f;
    const float FlightSeconds = 1.5f;
    const float BalanceSeconds = 1;

    static readonly TextEffect ResultOutline = new(Palette.Ink, OutlineWidth: 0.04f, Drop: 0.03f);

    public required TextRenderer _text;
    public CurveProfile _curve = new() { uniformScale = true, curve = AnimationCurve.Smooth(new(0, 1), new(0.3f, 1.18f), new(1, 1)) };

    Routine? _currencyRoutine;
    /// <summary>
    /// Set from the bucket's entry until its reward is handed over; null means that nothing is
    /// owed.
    /// </summary>
    PachinkoRewardPeg? enteredBucket;
    bool areCoinsPaid;
    /// <summary>
    /// Held from PayCoins until the reward is handed over, or until this component is disabled.
    /// </summary>
    IDisposable? prizeHold;
    int _currentSkinCoins;
    /// <summary>
    /// The number on the board, which trails _currentSkinCoins while CountUp runs.
    /// </summary>
    int _visualSkinCoins;

    /// <summary>The coins from pegs alone.</summary>
    int _bumpedCollectedCoins;

    static GameManager Game => GameManager.Instance;

    public void AddCoins(int add, bool isReward)
    {
        _currentSkinCoins += add;
        if (!isReward)
            _bumpedCollectedCoins += add;

        // Two counts at once would both write the text. The new one goes on from the number shown,
        // so nothing is skipped or repeated.
        _currencyRoutine?.Stop();
        _currencyRoutine = StartRoutine(CountUp(_currentSkinCoins));
    }

    public void ResetCurrency()
    {
        _text.Text = "";
        _currentSkinCoins = _visualSkinCoins = _bumpedCollectedCoins = 0;
    }

    public void SetAlpha(float value) => _text.Color = _text.Color.WithAlpha(value);

    protected override void OnEnabled()
    {
        Game.modeManager.onLevelLoaded += OnLevelLoaded;
        foreach (var channel in Game.eventsManager.PachinkoFinishes)
            channel.Register(OnFinish);
    }

    protected override void OnDisabled()
    {
        Game.modeManager.onLevelLoaded -= OnLevelLoaded;
        foreach (var channel in Game.eventsManager.PachinkoFinishes)
            channel.Unregister(OnFinish);
        ReleasePrize();
    }

    protected override void OnFirstFrame() => ResetCurrency();

    /// <summary>The ticket is spent, so closing the game while the result is shown must not cost the winnings.</summary>
    protected override void OnQuit()
    {
        // Either no bucket was reached, or PayOut has already handed everything over.
        if (enteredBucket == null)
            return;

        PayCoins();
        HandOverReward();
    }

    void OnLevelLoaded(GameMode mode)
    {
        if (mode.modeType != GameModeType.Pachinko)
            return;

        _currentSkinCoins = 0;
        SetAlpha(RunAlpha);
    }

    void OnFinish(PachinkoRewardPeg bucket)
    {
        // Set before the routine starts, so that OnQuit can settle the run during any of its
        // waits.
        enteredBucket = bucket;
        StartRoutine(PayOut(bucket));
    }

    IEnumerator CountUp(int target)
    {
        // A fifth of the gap, rounded up: a gap of 12 gives (12 + 4) / 5 = 3, hence 3, 6, 9, 12.
        // At least 1, as a step of zero would never reach the target.
        int step = Math.Max(1, (target - _visualSkinCoins + StepsToCatchUp - 1) / StepsToCatchUp);
        while (_visualSkinCoins < target)
        {
            _visualSkinCoins = Math.Min(_visualSkinCoins + step, target);
            _text.Text = _visualSkinCoins.ToStringInvariantCulture();
            yield return BoardMotion.Over(StepSeconds, t => _text.Transform.LocalScale = _curve.ScaleAt(t));
        }
    }

    IEnumerator PayOut(PachinkoRewardPeg bucket)
    {
        // A coin bucket has just raised the total, so the count gets a moment to move before the
        // result is shown.
        if (bucket.reward.rewardType == PachinkoReward.PachinkoRewardType.CURRENCY)
            yield return Wait.Seconds(BucketCoinsSeconds);

        (_text.SortingOrder, _text.Color, _text.Effect) = (BoardOrder.Result, Palette.Gold, ResultOutline);
        SetAlpha(1);
        yield return Wait.Seconds(ResultSeconds);

        SetAlpha(0);
        (Game.modeManager.GetCurrentInGameUI() as PachinkoInGameUIManager)?.TriggerAnimation(_currentSkinCoins);
        yield return Wait.Seconds(FlightSeconds);

        PayCoins();
        yield return Wait.Seconds(BalanceSeconds);

        HandOverReward();
    }

    /// <summary>
    /// Pays once, whether PayOut or OnQuit comes first. The amount is the whole total, with the
    /// bucket's own payout in it.
    /// </summary>
    void PayCoins()
    {
        if (areCoinsPaid)
            return;

        areCoinsPaid = true;

        // The bucket's reward and the count of the game follow a moment later, and reach the file with the coins.
        prizeHold = Preferences.Hold();
        Game.pachinkoManager.SkinCoins.Add(_currentSkinCoins, shouldTriggerChangeEvent: true, saveOnline: true);
    }

    void HandOverReward()
    {
        if (enteredBucket is not { } bucket)
            return;

        // Cleared before the events go out, so a second call finds nothing to grant even if a
        // listener throws.
        enteredBucket = null;
        try
        {
            Game.analyticsManager.SendPachinkoCollectedCoins(_bumpedCollectedCoins);
            Game.analyticsManager.SendSkinCoinsResourceEvent(_currentSkinCoins, "pachinko_collected_coins");
            Game.eventsManager.OnPachinkoRewardAnimationTrigger.Trigger(new(bucket, _currentSkinCoins));
        }
        finally
        {
            // A listener that throws must not leave the preferences on hold.
            ReleasePrize();
        }
    }

    void ReleasePrize()
    {
        prizeHold?.Dispose();
        prizeHold = null;
    }
}

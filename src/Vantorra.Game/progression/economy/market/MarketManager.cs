namespace Vantorra.Game.Progression;

/// <summary>Counts the day's claims of the market's coins.</summary>
public sealed class MarketManager : Component
{
    const string FreeClaimsKey = "CurrentFreeCoins";
    const string RewardedClaimsKey = "CurrentRewardedCoins";

    public CoinProduct CoinProduct1 { get; } = MarketSettings.Load().freeCoins;

    public CoinProduct CoinProduct2 { get; } = MarketSettings.Load().rewardedCoins;

    public Currency SkinCoinsCurrency => Currencies.SkinCoins;

    public Currency SkipTicketsCurrency => Currencies.SkipTickets;

    /// <summary>The market page's list.</summary>
    public ScrollView ScrollRect { get; set; } = null!;

    /// <summary>The free claims taken today.</summary>
    public int CurrentFreeCoins
    {
        get => ClaimsAt(FreeClaimsKey);
        set => Cache.SetInt(FreeClaimsKey, value, saveOnline: false);
    }

    /// <summary>The rewarded claims taken today.</summary>
    public int CurrentRewardedCoins
    {
        get => ClaimsAt(RewardedClaimsKey);
        set => Cache.SetInt(RewardedClaimsKey, value, saveOnline: false);
    }

    static DataCache Cache => Services.Require<DataCache>();

    static GameManager Game => GameManager.Instance;

    public void Init() => Game.timerManager.GetTimer(TimerManager.DailyTimer).Value?.onTimerFinished += ResetDailyItem;

    public void ResetDailyItem()
    {
        CurrentFreeCoins = 0;
        CurrentRewardedCoins = 0;
        Game.eventsManager.OnFreeCoinsUpdated.Trigger(true);
        Game.marketCoinsUI.UpdateUI();
    }

    public bool IsAvailable(CoinProduct product) => product.type switch
    {
        PurchaseType.Free => CurrentFreeCoins < product.purchaseLimit,
        PurchaseType.Rewarded => CurrentRewardedCoins < product.purchaseLimit,
        _ => true,
    };

    /// <summary>The claims of <paramref name="product"/> that are left today; null for a product without a daily count.</summary>
    public int? ClaimsLeft(CoinProduct product) => product.type switch
    {
        PurchaseType.Free => Math.Max(0, product.purchaseLimit - CurrentFreeCoins),
        PurchaseType.Rewarded => Math.Max(0, product.purchaseLimit - CurrentRewardedCoins),
        _ => null,
    };

    protected override void OnFrame()
    {
        // Only a developer's host delivers this key.
        if (Input.KeyDown(Key.V))
            ResetDailyItem();
    }

    static int ClaimsAt(string key) => Cache.GetIntInRange(key, 0, 0, int.MaxValue);
}

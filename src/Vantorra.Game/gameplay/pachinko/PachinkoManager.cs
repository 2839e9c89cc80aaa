namespace Vantorra.Game.Gameplay;

/// <summary>Pachinko between runs: the day's board, the tickets, and what the middle bucket pays.</summary>
public sealed class PachinkoManager : Component
{
    /// <summary>The layouts are the values of <see cref="PachinkoLevelType"/> below this.</summary>
    public const int BoardCount = 7;

    const string pachinkoLevelId = "pachinkoLevelId";
    const string isRandomPachinkoLevel = "isRandomPachinkoLevel";

    public readonly PachinkoRewardRandomizer randomizer = Content.Load<PachinkoRewardRandomizer>("pachinko/prizes.json");
    public readonly Sprite coinSprite = Art.Get("icons/coin");
    public bool infiniteTickets;

    /// <summary>Raised after a daily reset.</summary>
    public event Action? onPachinkoReset;

    public PachinkoRewardConfig PachinkoRewardConfig { get; } = Content.Load<PachinkoRewardConfig>("pachinko/buckets.json");

    public PachinkoTimerConfig Timer { get; } = Content.Load<PachinkoTimerConfig>("pachinko/tickets.json");

    public PachinkoModeConfig PachinkoModeConfig { get; } = PachinkoModeConfig.Current;

    public Currency PachinkoTickets => Currencies.PachinkoTickets;

    public Currency SkinCoins => Currencies.SkinCoins;

    public PersistentValue PachinkoDailyGamesPlayedPersistentValue { get; } = new(
        "PachinkoDailyGamesPlayedPersistentValue_persistent_value");

    /// <summary>The runs since the middle reward was last renewed.</summary>
    public PersistentValue PachinkoAttemptsPersistentValue { get; } = new("PachinkoAttemptsPersistentValue_persistent_value");

    public bool InfiniteTickets => infiniteTickets;

    /// <summary>The skin that was last chosen as the middle reward.</summary>
    public ShopItem? itemToUnlock { get; private set; }

    /// <summary>The countdown to the daily reset; missing before <see cref="Init"/>.</summary>
    public GenericTimer? timer { get; private set; }

    /// <summary>Today's board, as the number of a <see cref="PachinkoLevelType"/>.</summary>
    public int PachinkoLevelId
    {
        get => Cache.GetInt(pachinkoLevelId, 0);
        set => Cache.SetInt(pachinkoLevelId, value, true);
    }

    /// <summary>Set once every board has had its turn.</summary>
    public bool IsRandomPachinkoLevel
    {
        get => Cache.GetBool(isRandomPachinkoLevel, false);
        set => Cache.SetBool(isRandomPachinkoLevel, value, true);
    }

    public int DailyLimit => Timer.FreePachinkoTicketsPerDay + Timer.RewardedPachinkoTicketsPerDay;

    public bool IsBelowDailyLimit => PachinkoDailyGamesPlayedPersistentValue.GetValue() < DailyLimit;

    public bool IsModeUnlocked => Mode?.IsUnlocked() == true;

    static DataCache Cache => Services.Require<DataCache>();

    static GameManager Game => GameManager.Instance;

    static GameMode? Mode => Game.modeManager.GetGameMode(GameModeType.Pachinko);

    public void Init()
    {
        timer = Game.timerManager.GetTimer(TimerManager.DailyModesTimer).Value;
        timer?.onTimerFinished += ResetDay;
    }

    public void ResetDay()
    {
        PachinkoDailyGamesPlayedPersistentValue.Set(0, saveOnline: true);
        if (!infiniteTickets)
            PachinkoTickets.Set(Timer.FreePachinkoTicketsPerDay);

        GenerateRandomPachinkoLevel();
        GenerateRandomPachinkoReward();
        if (Mode != null)
            onPachinkoReset?.Invoke();
    }

    /// <summary>Takes a run's board away.</summary>
    public void ResetPachinko()
    {
        Game.cameraManager.cameraBoundariesSetter.ResetCameraBoundaries();
        CameraRig.Instance.MoveInstantly(Vector2.Zero);
        Game.modeManager.UnloadLevel();
        Game.incentiveManager.showIncentivePopup = false;
    }

    /// <summary>Moves on to the next board: each in turn at first, and then any but the one that would have followed.</summary>
    public void GenerateRandomPachinkoLevel()
    {
        if (Mode == null)
            return;

        int following = ++PachinkoLevelId;
        if (!IsRandomPachinkoLevel && following < BoardCount)
            return;

        IsRandomPachinkoLevel = true;
        int drawn;
        do
        {
            drawn = Rng.Range(0, BoardCount);
        }
        while (drawn == following);
        PachinkoLevelId = drawn;
    }

    public void GenerateRandomPachinkoReward()
    {
        PachinkoAttemptsPersistentValue.Set(0);
        if (GetRandomizerSkin() == null)
            randomizer.GenerateRandomCoinReward();
    }

    /// <summary>The skin to be won, replaced first if the player owns it by now; none when no skin is left.</summary>
    public ShopItem? GetRandomizerSkin()
    {
        if (randomizer.CurrentItem?.IsUnlocked() != false)
            randomizer.GenerateNextItem();
        return itemToUnlock = randomizer.CurrentItem;
    }

    public ShopItem? GetMiddleRewardShopItemSkin() => randomizer.CurrentItem;

    /// <summary>The middle reward's name in analytics.</summary>
    public string GetCurrentMiddlePachinkoReward() =>
        randomizer.CurrentItem?.Id ?? randomizer.CurrentPachinkoCoinRewardItem?.RewardText ?? "";

    protected override void OnCreated() => GetRandomizerSkin();
}

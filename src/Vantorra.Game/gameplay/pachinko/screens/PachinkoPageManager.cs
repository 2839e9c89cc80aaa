using static Vantorra.Game.UI.ActionButton;

namespace Vantorra.Game.Gameplay;

/// <summary>The pachinko page: today's prize, the games that are left, and the button that starts one.</summary>
public sealed class PachinkoPageManager : Component
{
    const int NoRank = -1;

    // Set by the layout.
    public ActionButton _actionButton = null!;
    public SceneObject skinPrizeHolder = null!;
    public SceneObject coinPrizeHolder = null!;
    public Label coinPrizesText = null!;
    public Image skin = null!;
    public Label skinName = null!;
    public Animator skinAnimator = null!;
    public SceneObject currentPrizesText = null!;
    public SceneObject nextPrizesText = null!;
    public Label timerPrizesText = null!;

    ShopItem? skinShown;
    long? shownSeconds;

    static GameManager Game => GameManager.Instance;

    static PachinkoManager Pachinko => Game.pachinkoManager;

    static int UnlockRank => Game.trophyRoadManager.Rewards
        .FirstOrDefault(reward => reward.rewardtype == TrophyRoadReward.RewardType.MODE
            && reward.value.Contains(TrophyRoadReward.PACHINKO))?.level ?? NoRank;

    public void UpdateUI()
    {
        UpdatePachinkoRewardUI();
        var (state, action, data) = ChooseButton();
        bool isDayOver = state == ButtonState.LOCKED_FULL;
        currentPrizesText.SetActive(!isDayOver);
        timerPrizesText.SceneObject.SetActive(!isDayOver);
        nextPrizesText.SetActive(isDayOver);
        _actionButton.InitState(state, action, data with { useBackground = true });
    }

    public void UpdatePachinkoRewardUI()
    {
        skinAnimator.Controller = null;
        skinShown = Pachinko.GetRandomizerSkin();
        skin.Sprite = skinShown?.Img;
        skinName.Text = skinShown?.DisplayName;
        skinAnimator.Controller = (skinShown as ShopItemSkin)?.GetFinishAnimatorController();
        skinPrizeHolder.SetActive(skinShown != null);
        coinPrizeHolder.SetActive(skinShown == null);
        if (skinShown == null)
            coinPrizesText.Text = $"x{Pachinko.randomizer.RequireCoinReward().currencyAmount}";
    }

    public void LaunchPachinko()
    {
        UIFlowManager.Instance.OpenCustomPage(UIPage.InGamePage);
        Game.modeManager.LoadLevel(GameModeType.Pachinko);
        if (!Pachinko.InfiniteTickets)
            Pachinko.PachinkoTickets.Add(-1);
        // The cloud copy keeps the day's games with the day, so that a lost save cannot play them again.
        Pachinko.PachinkoDailyGamesPlayedPersistentValue.Add(1, saveOnline: true);

        // The ticket is spent once the game has begun, also if the game is killed before the ball lands.
        Preferences.Save();
    }

    public void GoHome() => UIFlowManager.Instance.OpenCustomPage(UIPage.HomePage);

    protected override void OnEnabled()
    {
        Pachinko.onPachinkoReset += UpdateUI;
        UpdateUI();
    }

    protected override void OnDisabled()
    {
        Pachinko.onPachinkoReset -= UpdateUI;
        skinAnimator.Controller = null;
        (skinShown as ShopItemSkin)?.LoadFinishAnimatorController(load: false);
        skinShown = null;
    }

    protected override void OnFrame()
    {
        long? seconds = Pachinko.timer?.GetCurrentDuration();
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        timerPrizesText.Text = seconds is { } left ? TimerManager.GetStringFromSeconds(Math.Max(0, left), TimerManager.TimeFormat.HMS) : "";
    }

    (ButtonState State, Action? Action, ActionButtonData Data) ChooseButton()
    {
        int rank = UnlockRank;
        bool hasReachedRank = rank > 0 && Game.xpManager.PlayerXp.CurrentXpLevel >= rank;

        // The home page's dot counts the mode as open however it came, and so does the board.
        if (!hasReachedRank && !Pachinko.IsModeUnlocked)
        {
            // A road without the board's reward has no rank to name, and opens where the player stands.
            int shown = rank > 0 ? rank : Game.xpManager.PlayerXp.CurrentXpLevel;
            string text = rank > 0 ? $"Reach rank {rank} to unlock" : "Locked";
            return (ButtonState.LOCKED_BUTTON, () => Game.trophyRoadManager.OpenAndGoToItem(shown), new() { buttonText = text });
        }

        int played = Pachinko.PachinkoDailyGamesPlayedPersistentValue.GetValue();
        var play = new ActionButtonData
        {
            buttonText = "Play",
            infoText = Pachinko.InfiniteTickets ? "" : $"Daily limit: {played}/{Pachinko.DailyLimit}",
        };
        if ((Pachinko.InfiniteTickets && Pachinko.IsModeUnlocked) || Pachinko.PachinkoTickets.HasEnough(1))
            return (ButtonState.AVAILABLE_FREE, LaunchPachinko, play);
        if (Pachinko.IsBelowDailyLimit)
            return (ButtonState.AVAILABLE_REWARDED, LaunchPachinko, play);
        return (ButtonState.LOCKED_FULL, null, new() { infoText = "daily limit reached" });
    }
}

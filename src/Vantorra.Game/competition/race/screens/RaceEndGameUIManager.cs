namespace Vantorra.Game.Competition;

/// <summary>The end of a race: the player's place, its trophies and coins, and the offer to multiply the coins.</summary>
public sealed class RaceEndGameUIManager : AEndGameUIManager
{
    const string AdPlacement = "X2_MEDALS";
    const float SecondsBeforeContinue = 1;

    public Currency skipTickets = Currencies.SkipTickets;
    public int skinCoinsMultiplier = RaceTuning.Load().skinCoinsMultiplier;
    public Sprite[] positionSprites = [];
    public Label positionText = null!;
    public Image positionImg = null!;
    public Image skinImg = null!;
    public Animator skinAnimator = null!;
    public RectTransform earnSkinCoinsTransform = null!;
    public RectTransform rewardedSkinCoinsTransform = null!;
    public Label earnedSkinCoinsText = null!;
    public Label earnedTrophiesText = null!;
    public Label multiplierText = null!;
    public Button rewardedButton = null!;
    public Button noThanksButton = null!;
    public Label noThanksText = null!;

    /// <summary>Said, in place of the confetti, when the last ghost ended the race before the player reached the pad.</summary>
    public Label raceOverText = null!;
    public SceneObject confetti = null!;

    Label totalSkinCoinsText = null!;
    Transform totalSkinCoinsTransform = null!;
    CollectedMoneyAnimator collectedSkinCoinsAnimator = null!;
    int _skinCoinsEarned = -1;
    int _totalSkinCoins = -1;
    bool wasLeft;

    static Currency SkinCoins => Game.leaderboardManager.skinCoinsCurrency;

    static ShopItemSkin? SelectedSkin => Game.shopController.GetSelectedItem(ShopCategory.SKINS) as ShopItemSkin;

    public override void Init()
    {
        var race = RaceGhostsManager.Instance;
        race.StopRace();
        OpenCounters();
        raceOverText.SceneObject.SetActive(race.wasOutrun);
        confetti.SetActive(!race.wasOutrun);

        int placeIndex = Math.Max(race.myRank - 1, 0);
        int trophies = ForPlace(Game.leaderboardManager.LeaderboardGroup.trophiesPerPosition, placeIndex);
        Game.leaderboardManager.AddTrophies(trophies);

        // The coins' flight holds the save from here, with the trophies in it.
        UpdateUI(placeIndex, ForPlace(race.skinCoinsEarned, placeIndex), trophies, SkinCoins.GetValue());
    }

    public override void DeInit()
    {
    }

    public void WatchRewarded()
    {
        if (skipTickets.HasEnough(1))
        {
            OnRewardedWatched();
            Currencies.SpendSkipTicket("race_end_game_multiplier");
        }
        else if (Services.Find<AdsManager>()?.IsAdReady(AD_TYPE.REWARDED) == true)
        {
            Game.adsManagerOld.StartRewarded(AdPlacement, OnRewardedWatched, "").HandleBackgroundException();
        }
    }

    public void GoToTournament()
    {
        Game.UnloadInGameData();
        Game.uiManager.GoToTournament();
    }

    protected override void OnDisabled()
    {
        // The last race's screen is enabled once more as the next one replaces it, and must not take that one's counters away.
        if (wasLeft)
            return;

        wasLeft = true;
        base.OnDisabled();
        if (!Game.IsAlive() || App.Current.IsQuitting)
            return;

        SelectedSkin?.LoadFinishAnimatorController(false, false);
        CurrencyWidgets.Close();
    }

    static T ForPlace<T>(IReadOnlyList<T> table, int placeIndex) => table[Math.Min(placeIndex, table.Count - 1)];

    void OpenCounters()
    {
        var flow = UIFlowManager.Instance;
        flow.OpenCustomWidget(UIWidget.SkinCoinsWidget);
        flow.OpenCustomWidget(UIWidget.SkipTicketsWidget, addButton: false);
        var counter = flow.FindCustomWidgetContainer(UIWidget.SkinCoinsWidget)!.SceneObject.GetInChildren<CurrencyDisplayText>(
            includeInactive: true)!;
        (totalSkinCoinsText, totalSkinCoinsTransform, collectedSkinCoinsAnimator) =
            (counter.Text, counter.AnimationTarget, counter.MoneyAnimator);
    }

    void UpdateUI(int placeIndex, int coins, int trophies, int current)
    {
        (_skinCoinsEarned, _totalSkinCoins) = (coins, current);
        positionText.Text = $"#{placeIndex + 1}";
        positionImg.Sprite = ForPlace(positionSprites, placeIndex);
        skinImg.Sprite = SelectedSkin?.Img;
        skinAnimator.Controller = SelectedSkin?.GetFinishAnimatorController();
        earnedSkinCoinsText.Text = $"+{coins}";
        earnedTrophiesText.Text = $"+{trophies}";
        rewardedButton.SceneObject.SetActive(true);
        multiplierText.Text = $"Claim x{skinCoinsMultiplier}";
        noThanksButton.SceneObject.SetActive(false);
        Layout.Rebuild(RectTransform);
        AnimateSkinCoins(earnSkinCoinsTransform, totalSkinCoinsTransform, _totalSkinCoins, coins, "race_end_game");
    }

    /// <summary>The claim comes on top of the coins that the place has paid already; the earned text keeps the place's coins.</summary>
    void OnRewardedWatched()
    {
        rewardedButton.SceneObject.SetActive(false);
        noThanksButton.SceneObject.SetActive(true);
        noThanksText.Text = "Continue";
        AnimateSkinCoins(
            rewardedSkinCoinsTransform,
            totalSkinCoinsTransform,
            SkinCoins.GetValue(),
            _skinCoinsEarned * skinCoinsMultiplier,
            "race_end_game_rewarded");
    }

    // The steps outlive the screen and a quit pays at once, so leaving early costs no coins. Until they are paid, the save waits
    // with what they are paid for: the race's trophies or the claim's ticket.
    void AnimateSkinCoins(Transform startingPos, Transform targetPos, int current, int earned, string source)
    {
        var flight = collectedSkinCoinsAnimator;
        bool isPaid = false;
        var hold = Preferences.Hold();
        App.Current.Quitting += Credit;
        noThanksButton.Interactable = false;
        flight.Animate(startingPos, targetPos, earned);
        Sequence.Create()
            .AddRealTimeDelay(flight.moveDuration + flight.radiusDuration)
            .AddAction(() =>
                Extensions.CountTo(current, current + earned, flight.totalDuration, count => totalSkinCoinsText.Text = $"{count}", Credit))
            .Run();

        void Credit()
        {
            if (isPaid)
                return;

            isPaid = true;
            App.Current.Quitting -= Credit;
            using (hold)
            {
                SkinCoins.Add(earned, shouldTriggerChangeEvent: true, saveOnline: false);
                Game.analyticsManager.SendSkinCoinsResourceEvent(earned, source);
            }

            Sequence.Create().AddRealTimeDelay(SecondsBeforeContinue).AddAction(() => noThanksButton.Interactable = true).Run();
        }
    }
}

/*
 * Reacts to the run's events and leads the player from the bucket back to the page. Entering a
 * bucket hides the hint, blocks leaving and ends the run. PachinkoScore then calls
 * TriggerAnimation for the coin flight, and later raises the event on which
 * OnPachinkoRewardAnimationTrigger grants the bucket's reward. The handlers are registered while
 * the HUD is enabled, so it must still be there when the score has finished its waits.
 */
using static Vantorra.Game.Gameplay.PachinkoReward;

namespace Vantorra.Game.Gameplay;

/// <summary>Pachinko's HUD. It flies the run's coins to their counter, and then grants the bucket's reward.</summary>
public sealed class PachinkoInGameUIManager : InGameUIManager
{
    public const string PlayConfettisTrigger = "PlayConfettis";

    const string Source = "pachinko";
    /// <summary>
    /// Buckets count from 1, so this is the third from the left.
    /// </summary>
    const int MiddleBucket = 3;

    public required CollectedMoneyAnimator _collectedMoneyAnimator;
    public required Transform _collectedMoneyStartTr;
    public Animator? confettisAnimator;

    /// <summary>Tells how to start, until the player has.</summary>
    public SceneObject? hint;

    /// <summary>
    /// Looked up in the first frame. While it is null the flight is left out, but the coins are
    /// paid all the same, since PachinkoScore adds them itself.
    /// </summary>
    Transform? _collectedMoneyEndTr;

    // Leaving now would destroy the board before it has paid.
    bool isPayingOut;

    static PachinkoManager Pachinko => Game.pachinkoManager;

    static EventBusManager Events => Game.eventsManager;

    public void TriggerAnimation(int amount)
    {
        if (_collectedMoneyEndTr != null)
            _collectedMoneyAnimator.Animate(_collectedMoneyStartTr, _collectedMoneyEndTr, amount);
    }

    public override void Pause()
    {
        if (!isPayingOut)
            base.Pause();
    }

    public override void GoToHome()
    {
        if (!isPayingOut)
            base.GoToHome();
    }

    /// <summary>
    /// Fires for a skin only, as soon as the ball is in; the skin itself is granted later, after
    /// the coins.
    /// </summary>
    public void OnPlayerFinishSkinReward(PachinkoRewardPeg reward) => confettisAnimator?.SetTrigger(PlayConfettisTrigger);

    /// <summary>
    /// Counts the attempt, reports the run, and then grants by reward type. The score raises this
    /// once for a run, and a second call would count and grant again.
    /// </summary>
    public void OnPachinkoRewardAnimationTrigger(PachinkoRewardEndGame reward)
    {
        var peg = reward.pachinkoRewardPeg;
        Pachinko.PachinkoAttemptsPersistentValue.Add(1, shouldTriggerChangeEvent: true, saveOnline: true);
        Game.analyticsManager.SendEnd(false, peg.bucket, reward.totalCollectedCoins, peg.reward);
        switch (peg.reward.rewardType)
        {
            case PachinkoRewardType.SKIN:
                GrantSkin();
                break;
            case PachinkoRewardType.XP:
                ReturnToPage();
                Game.xpManager.AddXP(peg.reward.currencyAmount, location: Source);
                break;
            case PachinkoRewardType.CURRENCY:
                // Coins in the middle are the drawn prize once no pachinko item is left to win, so
                // winning them calls for a new board and a new draw. Other buckets leave both as
                // they are, and so does the middle one while an item is still locked.
                if (peg.bucket == MiddleBucket && !Game.shopController.GetAllItems().Any(IsStillToBeWon))
                    RenewBoardAndReward();
                ReturnToPage();
                break;
        }

        // Reached after every reward type, so the level moves on even when the board stays the
        // same.
        Game.modeManager.GetGameMode(GameModeType.Pachinko)!.IncrementCurrentLevel();
    }

    protected override void OnEnabled()
    {
        UIFlowManager.Instance.OpenCustomWidget(UIWidget.SkinCoinsWidget, addButton: false);
        Events.OnPachinkoRewardAnimationTrigger.Register(OnPachinkoRewardAnimationTrigger);
        Events.OnPachinkoPlayerFinishSkinReward.Register(OnPlayerFinishSkinReward);
        Events.OnPlayerGrab.Register(HideHint);
        foreach (var channel in Events.PachinkoFinishes)
            channel.Register(OnBucketEntered);
    }

    protected override void OnDisabled()
    {
        // A destroyed HUD is disabled at the frame's end, when the counter already belongs to what has replaced it.
        if (!IsDestroyed)
            UIFlowManager.Instance.CloseCustomWidget(UIWidget.SkinCoinsWidget);

        // Mirrors OnEnabled. A registration left behind would have a closed HUD grant the next
        // run's reward too.
        Events.OnPachinkoRewardAnimationTrigger.Unregister(OnPachinkoRewardAnimationTrigger);
        Events.OnPachinkoPlayerFinishSkinReward.Unregister(OnPlayerFinishSkinReward);
        Events.OnPlayerGrab.Unregister(HideHint);
        foreach (var channel in Events.PachinkoFinishes)
            channel.Unregister(OnBucketEntered);
    }

    protected override void OnFirstFrame()
    {
        Events.OnPlayerFinish.Register(OnPlayerFinish);
        Events.OnPlayerDie.Register(OnPlayerDie);
        Events.OnPlayerSpawn.Register(OnPlayerSpawn);
        // Each link may be missing, which leaves the target null. Inactive children are searched
        // as well, so a hidden counter is still found.
        _collectedMoneyEndTr = UIFlowManager.Instance.FindCustomWidgetContainer(UIWidget.SkinCoinsWidget)?
            .SceneObject.GetInChildren<CurrencyDisplayText>(includeInactive: true)?.AnimationTarget;
    }

    /// <summary>There is no progress bar to fill.</summary>
    protected override void OnFrame()
    {
    }

    static bool IsStillToBeWon(ShopItem item) => item.shopItemType == ShopItemType.Pachinko && !item.IsUnlocked();

    /// <summary>The skin's popup leads back to the page. A skin that the player got elsewhere meanwhile shows none.</summary>
    static void GrantSkin()
    {
        var skin = Pachinko.GetMiddleRewardShopItemSkin();
        // Read before Unlock, which would change the answer. With no skin the comparison is null
        // == false, hence false, and the player goes straight back to the page.
        bool showsPopup = skin?.IsUnlocked() == false;
        skin?.Unlock(Source);
        RenewBoardAndReward();
        if (!showsPopup)
            ReturnToPage();
    }

    /// <summary>
    /// Both are drawn together, so a won prize never stays behind on its old board.
    /// </summary>
    static void RenewBoardAndReward()
    {
        Pachinko.GenerateRandomPachinkoLevel();
        Pachinko.GenerateRandomPachinkoReward();
    }

    static void ReturnToPage()
    {
        Pachinko.ResetPachinko();
        UIFlowManager.Instance.OpenCustomPage(UIPage.PachinkoPage);
    }

    void HideHint(Target target) => hint?.SetActive(false);

    void OnBucketEntered(PachinkoRewardPeg reward)
    {
        // Nothing sets this back, so Pause and GoToHome stay without effect for the rest of this
        // HUD's life.
        isPayingOut = true;
        hint?.SetActive(false);
        EndRun();
    }
}

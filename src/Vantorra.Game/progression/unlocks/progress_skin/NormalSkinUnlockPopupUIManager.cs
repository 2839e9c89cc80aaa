/*
 * Runs one showing of the progress skin: a level's step is counted up, a bonus may be added, and
 * at 100 % the skin can be unlocked. Open picks the target and shows the stored percentage; once
 * the opening animation has ended, the level's step goes through Fill, which stores the result,
 * animates the count and then calls the end step for its fill type. Those end steps choose the
 * buttons and reveal a complete skin. The randomizer holds the percentage and the target, and
 * Close moves it on when it is full.
 */
using FillType = Vantorra.Game.Progression.SkinContentPopUp.FillType;

namespace Vantorra.Game.Progression;

/// <summary>The progress skin as a dialog of its own, which can stand in for the end-of-game popup. No screen opens it today.</summary>
public sealed class NormalSkinUnlockPopupUIManager : APopup
{
    public const string FillTrigger = "Fill";
    public const string RevealTrigger = "Reveal";
    public const string UnlockedTrigger = "Unlocked";
    public const string ResetTrigger = "Reset";

    const string EmptyText = "";
    const string ContinueText = "Continue";
    const string UnlockText = "Unlock!";
    const float UnlockFontSize = 38;
    const float BonusFontSize = 48;
    const float FillDuration = 0.5f;
    const float RewardedFillDuration = 1;
    const float ContinueButtonFadeInDuration = 1;
    const float ContinueAppearsAfterFillDelay = 0.5f;

    // Set by the layout.
    public SkinSilhouette silhouette = null!;
    public Image skinImg = null!;
    public Animator skinAnimator = null!;
    public Animator contentAnimator = null!;
    public Label percentageText = null!;
    public Button rewardedButton = null!;
    public Label rewardedButtonText = null!;
    public SceneObject unlockSkinButton = null!;
    public FadingGroup continueButtonCanvasGroup = null!;
    public Label continueButtonText = null!;
    public FadingGroup laterTextCanvasGroup = null!;

    readonly NormalSkinItemUnlockRandomizer randomizer = NormalSkinItemUnlockRandomizer.Load();
    readonly Func<float, float> fillEasing = Ease.Linear;
    ShopItemSkin? skinShown;
    /// <summary>
    /// The skin whose dance controller is to be unloaded once the popup has closed; null when there
    /// is none to unload.
    /// </summary>
    ShopItemSkin? skinWithLoadedFinishAnimatorController;

    public override bool Open(object? data)
    {
        SetRewardedButtonActive(false);
        SetContinueTextActive(false);
        SetContinueButtonActive(false);
        // Fill stores 100 % before the count is shown, so a session that ended there leaves a full
        // skin behind; it is given up here as in Close.
        if (randomizer.IsFull)
            GoToNextSkin();
        skinShown = randomizer.GetNextItemToUnlock() as ShopItemSkin;
        if (skinShown == null)
            return false;

        ForgetDance();
        contentAnimator.SetTrigger(ResetTrigger);
        silhouette.SetSprite(skinImg.Sprite = skinShown.Img);
        ShowPercentage(randomizer.CurrentPercentage);
        UpdateAllButtonsText();
        return true;
    }

    /// <summary>Leaving a complete skin without unlocking it gives it up.</summary>
    public override void Close()
    {
        // Stops a running count, whose end step could otherwise change buttons or even unlock the
        // skin after closing.
        StopAllRoutines();
        if (randomizer.IsFull)
            GoToNextSkin();
        GameManager.Instance.incentiveManager.ShowIncentiveOrNot();
    }

    public override void OnPopupOpenAnimationFinishedCallback() => FillWithLevel();

    public override void OnPopupCloseAnimationFinishedCallback()
    {
        // The unloading comes first, because ForgetDance clears the field this line reads.
        skinWithLoadedFinishAnimatorController?.LoadFinishAnimatorController(load: false);
        ForgetDance();
        base.OnPopupCloseAnimationFinishedCallback();
    }

    public void FillWithLevel() => Fill(randomizer.GetPercentageEarnedForLevel(), FillType.Level);

    public void FillWithRewarded() => Fill(randomizer.PercentageFilledByRewarded, FillType.Rewarded);

    public void FillWithIAP() => Fill(randomizer.PercentageFilledByIAP, FillType.Iap);

    public void WatchRewarded()
    {
        // Branches on IsFull just as UpdateRewardedButtonText does, so the press does what the
        // label says: unlock at 100 %, otherwise add PercentageFilledByIAP.
        if (randomizer.IsFull)
            OnUnlock();
        else
            FillWithIAP();
    }

    public void OnUnlock()
    {
        contentAnimator.SetTrigger(UnlockedTrigger);
        SetRewardedButtonActive(false);
        skinShown?.Unlock(PopUpFullScreen.levelRewardedSkinPopup, priority: UIFlowManager.UIFlowElementPriority.PreQueue);
        ForgetDance();

        // Before closing, which at 100 % would draw a target too.
        GoToNextSkin();
        Dismiss();
        if (UIFlowManager.Instance.GetRemainingElementsOnLayer(UIFlowManager.PopupLayer) == 0)
            GameManager.Instance.incentiveManager.ShowIncentiveOrNot();
    }

    public void EquipUnlockedSkin()
    {
        // A worn skin keeps its dance loaded.
        if (ShopController.Instance.Select(skinWithLoadedFinishAnimatorController, "normalSkinUnlock"))
            skinWithLoadedFinishAnimatorController = null;
        Dismiss();
    }

    /// <summary>
    /// Called by the reveal clip through the bridge. It notes the skin as well as fetching its
    /// dance, so the close callback knows what to unload.
    /// </summary>
    public void ApplyFinishDanceAnimatorOnSkin()
    {
        skinWithLoadedFinishAnimatorController = skinShown;
        skinAnimator.Controller = skinShown?.GetFinishAnimatorController();
    }

    public void UpdateRewardedButtonText()
    {
        rewardedButtonText.Text = randomizer.IsFull ? UnlockText : $"+{randomizer.PercentageFilledByIAP}%";
        rewardedButtonText.FontSize = randomizer.IsFull ? UnlockFontSize : BonusFontSize;
    }

    public void UpdateContinueButtonText() => continueButtonText.Text = EmptyText;

    public void UpdateAllButtonsText()
    {
        UpdateRewardedButtonText();
        UpdateContinueButtonText();
    }

    public void SetRewardedButtonActive(bool active) => rewardedButton.SceneObject.SetActive(active);

    public void SetContinueTextActive(bool active) => laterTextCanvasGroup.Show(active, ContinueButtonFadeInDuration);

    public void SetContinueButtonActive(bool active) => continueButtonCanvasGroup.Show(active, ContinueButtonFadeInDuration);

    public void GoToNextSkin() => randomizer.GoToNextSkin();

    void Fill(int step, FillType type)
    {
        SetContinueTextActive(false);
        contentAnimator.SetTrigger(FillTrigger);
        SetRewardedButtonActive(false);
        // Stored and clamped before the animation: a step of 30 at 80 gives (80, 100), so stopping
        // the count loses no progress.
        var (from, to) = randomizer.Fill(step);
        StopAllRoutines();
        // The count takes 0.5 s for a level and 1 s otherwise, then waits 0.5 s before the end
        // step brings the buttons back.
        new Tween { UnscaledTime = true }
            .Value(from, to, type == FillType.Level ? FillDuration : RewardedFillDuration, shown => ShowPercentage((int)shown), fillEasing)
            .Pause(ContinueAppearsAfterFillDelay)
            .Call(type switch { FillType.Level => EndFillWithLevel, FillType.Iap => EndFillWithIAP, _ => EndFillWithRewarded })
            .Play(this);
    }

    void EndFillWithLevel()
    {
        UpdateAllButtonsText();
        SetRewardedButtonActive(true);
        if (randomizer.IsFull)
            RevealSkin();
    }

    void EndFillWithRewarded()
    {
        UpdateRewardedButtonText();
        // Below 100 % the bonus button stays hidden, so the player is not offered a second bonus
        // in this showing; at 100 % it returns as the unlock button.
        SetRewardedButtonActive(randomizer.IsFull);
        if (randomizer.IsFull)
        {
            RevealSkin();
            return;
        }

        continueButtonText.Text = ContinueText;
        // The equip button shares a frame with the continue button, so it must be gone before the
        // latter fades in.
        unlockSkinButton.SetActive(false);
        SetContinueButtonActive(true);
    }

    void EndFillWithIAP()
    {
        EndFillWithRewarded();
        // A bonus that completes the skin unlocks it without another press: from 80, a step of 30
        // ends here at 100.
        if (randomizer.IsFull)
            OnUnlock();
    }

    void RevealSkin()
    {
        contentAnimator.SetTrigger(RevealTrigger);
        SetContinueButtonActive(false);
        SetContinueTextActive(true);
    }

    void ShowPercentage(int percentage)
    {
        percentageText.Text = $"{percentage}%";
        silhouette.SetFill(percentage, skinShown);
    }

    void ForgetDance()
    {
        skinWithLoadedFinishAnimatorController = null;
        skinAnimator.Controller = null;
    }
}

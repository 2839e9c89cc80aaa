/*
 * Shows the progress skin in a locked, filling or unlocked state. SetFill is the way in for a
 * finished level: it takes the target from the Randomizer, shows the stored percentage and starts
 * a level's fill. Fill stores the new percentage first and leaves the count to a routine, which
 * raises onAnimationEnded when it is done. Reset ends a running count and comes first in
 * SetStateLocked and SetStateUnlocked.
 */
namespace Vantorra.Game.Progression;

/// <summary>The skin on the end-of-game popup: it fills by a step, and dances once it is won.</summary>
public sealed class SkinContentPopUp : Component
{
    public const string IsFilling = "IsFilling";
    public const string DefaultState = "Default";
    public const string UnlockSkinState = "UnlockSkin";
    public const string SkinUnlockedState = "SkinUnlocked";

    const float LevelFillDelay = 0.5f;
    const float FillDuration = 0.5f;
    const float RewardedFillDuration = 1;

    /// <summary>The wobble stops this long before the count does.</summary>
    const float SettleSeconds = 0.3f;

    // Set by the layout.
    public SceneObject progress = null!;
    public Label progressText = null!;
    public Graphic progressBar = null!;
    public SkinSilhouette silhouette = null!;
    public Animator skinAnimator = null!;
    public PopUpSkinAnimated skinDancingAnimator = null!;
    public SceneObject givenXp = null!;
    public Label givenXpText = null!;

    /// <summary>
    /// The target that SetFill found, null when there is none; currentSkin is the one last given to
    /// SetSkin, which SetStateUnlocked lets dance.
    /// </summary>
    ShopItemSkin? skinShown;
    ShopItemSkin? currentSkin;
    Routine? fillRoutine;

    /// <summary>Tells which fill has ended, and whether the skin is complete.</summary>
    public event Action<FillType, bool>? onAnimationEnded;

    public enum FillType
    {
        Level = 0,
        Rewarded = 1,
        Iap = 2,
    }

    public NormalSkinItemUnlockRandomizer Randomizer { get; } = NormalSkinItemUnlockRandomizer.Load();

    /// <summary>Whether <see cref="SetFill"/> found a skin to fill.</summary>
    public bool HasTarget => skinShown != null;

    public void SetStateLocked()
    {
        Reset();
        progress.SetActive(true);
        skinAnimator.Play(DefaultState);
        skinDancingAnimator.ResetSkin();
        givenXp.SetActive(false);
    }

    public void SetStateUnlocked(bool fullUnlocked, bool displayGivenXp)
    {
        Reset();
        progress.SetActive(false);
        skinAnimator.Play(fullUnlocked ? SkinUnlockedState : UnlockSkinState);
        if (currentSkin != null)
            skinDancingAnimator.SetDancingSkin(currentSkin, fullUnlocked);
        givenXp.SetActive(displayGivenXp);
        givenXpText.Text = $"+{currentSkin?.XPAmount}";
    }

    /// <summary>Shows the target and adds a level's step to it. A skin that was left complete is given up first.</summary>
    public void SetFill()
    {
        if (Randomizer.IsFull)
            GoToNextSkin();
        skinShown = Randomizer.GetNextItemToUnlock() as ShopItemSkin;
        progress.SetActive(HasTarget);
        if (skinShown == null)
            return;

        SetSkin(skinShown);
        skinAnimator.Play(DefaultState);
        // Shown before FillWithLevel stores the step, so the old percentage stays in view during
        // the 0.5 s delay.
        ShowPercentage(Randomizer.CurrentPercentage);
        FillWithLevel();
    }

    public void GoToNextSkin() => Randomizer.GoToNextSkin();

    public void SetSkin(ShopItemSkin skin)
    {
        currentSkin = skin;
        silhouette.SetSprite(skin.Img);
    }

    public void SetFillAmount(int percentage) => silhouette.SetFill(percentage, skinShown);

    public void FillWithLevel() => Fill(Randomizer.GetPercentageEarnedForLevel(), FillType.Level, LevelFillDelay);

    public void FillWithRewarded() => Fill(Randomizer.PercentageFilledByRewarded, FillType.Rewarded, 0);

    public void FillWithIAP() => Fill(Randomizer.PercentageFilledByIAP, FillType.Iap, 0);

    public void Fill(int step, FillType type, float delay)
    {
        // Clamped at 100: a step of 10 at 95 gives (95, 100). The count starts from the stored
        // value, so a fill begun during another one jumps to that one's end.
        var (from, to) = Randomizer.Fill(step);
        Reset();
        fillRoutine = StartRoutine(Count(from, to, type, delay));
    }

    public void Reset()
    {
        // A stopped count cannot clear its own flag, so the next line does; nor does it raise
        // onAnimationEnded.
        fillRoutine?.Stop();
        skinAnimator.SetBool(IsFilling, false);
    }

    IEnumerator Count(int from, int to, FillType type, float delay)
    {
        yield return Wait.Seconds(delay);
        float duration = type == FillType.Level ? FillDuration : RewardedFillDuration;
        for (float elapsed = 0; elapsed < duration; elapsed += Time.DeltaTime)
        {
            // The wobble runs while more than 0.3 s remain: 0.2 s of a level's 0.5 s, 0.7 s of the
            // 1 s for a bonus.
            skinAnimator.SetBool(IsFilling, duration - elapsed > SettleSeconds);
            ShowPercentage((int)float.Lerp(from, to, Easings.SineEaseOut(elapsed / duration)));
            yield return null;
        }

        skinAnimator.SetBool(IsFilling, false);
        // The loop ends before its ratio reaches 1 and the cast drops fractions, so the exact end
        // value is set here.
        ShowPercentage(to);
        onAnimationEnded?.Invoke(type, Randomizer.IsFull);
    }

    void ShowPercentage(int percentage)
    {
        progressText.Text = $"{percentage}%";
        progressBar.FillAmount = percentage / 100f;
        SetFillAmount(percentage);
    }
}

/*
 * Drives the silhouettes as one routine. It idles until a payment sets clicked, runs through
 * locked skins at a quick and then slowing pace, stops on itemToUnlock and calls Reveal, which
 * grants the prize. Closing the popup may stop it at any point, since the debt of a prize is kept
 * outside the routine.
 */
namespace Vantorra.Game.Progression;

// The run of silhouettes: idle, fast, slowing down, and the prize.
public sealed partial class RandomSkinUnlockWithSkinCoinsUIManager
{
    const float QuickSpinDuration = 0.1f;

    float totalDuration = 5;
    float[] lastSkinsDuration = [0.3f, 0.35f, 0.4f, 0.5f];
    ShopItem? shownSkin;

    public IEnumerator AnimateRoulette()
    {
        while (!clicked)
            yield return AnimateChange(GetRandomSkinThatIsNotIn(shownSkin, false, canPickUnlockedSkins: true), QuickSpinDuration);

        skinAnimator.Controller = skinToUnlock?.GetFinishAnimatorController();
        // With the default values, (5 - 1.55) / 0.1 is 34.5, cut to 34, and plus 1 makes 35 quick
        // changes before the four slow ones, about 5.05 s.
        int quickChanges = (int)((totalDuration - lastSkinsDuration.Sum()) / QuickSpinDuration) + 1;
        float[] durations = [.. Enumerable.Repeat(QuickSpinDuration, quickChanges), .. lastSkinsDuration];
        for (int i = 0; i < durations.Length; i++)
        {
            wheel.Spin(durations[i]);
            yield return AnimateChange(
                GetRandomSkinThatIsNotIn(shownSkin, i == durations.Length - 1, canPickUnlockedSkins: false),
                durations[i]);
        }

        wheel.Stop();
        yield return AnimateChange(itemToUnlock!, lastSkinsDuration[^1]);
        Reveal();
    }

    public IEnumerator AnimateChange(ShopItem nextSkin, float duration)
    {
        shownSkin = nextSkin;
        silhouette.SetSprite(nextSkin.Img);
        yield return Wait.Seconds(duration);
    }

    public ShopItem GetRandomSkinThatIsNotIn(ShopItem? previousShownSkin, bool nextSkinIsTheUnlockedOne, bool canPickUnlockedSkins)
    {
        var pool = canPickUnlockedSkins ? randomizer.AllItems : availableSkins;
        // The change just before the prize must not show it, or the stop would bring no change.
        // With one locked skin nothing fits, and the whole pool is used instead.
        var fitting = pool.Where(skin => skin != previousShownSkin && !(nextSkinIsTheUnlockedOne && skin == itemToUnlock)).ToList();
        return fitting.Random() ?? pool.Random()!;
    }

    void Reveal()
    {
        bool isAfterLevel = Flow.CurrentPage == UIPage.EndGamePage;
        contentAnimator.SetTrigger(RevealTrigger);
        newSkinTextGO.SetActive(false);
        collectionRewardTextGO.SetActive(true);
        ShowLaterButton(true);
        ShowOnly(isAfterLevel ? null : unlockButtonRandomSkinPlayThemGO);

        GrantPrize(showPopup: true, UIFlowManager.UIFlowElementPriority.ReplaceAndKeepQueue);
        shouldReopenPopup = isAfterLevel;
    }
}

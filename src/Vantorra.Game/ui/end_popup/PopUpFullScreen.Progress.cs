/*
 * Runs the skin progress screen, from its opening to the button that ends it. OpenProgressSkin
 * leaves the buttons hidden while a fill runs; the skin content then raises onAnimationEnded, and
 * EndProgressSkin chooses between an unlock offer, a rewarded top-up and the plain way on. The
 * top-up starts a further fill, and the buttons wait for its end in turn.
 */
namespace Vantorra.Game.UI;

// The screen after a normal level. Its buttons come when a fill ends.
public sealed partial class PopUpFullScreen
{
    SkinContentPopUp Skin => contentPopUp.SkinContent;

    public void OpenProgressSkin(PopUpFullScreenData data)
    {
        infoBandObject.SetActive(false);
        Present(data, looks.skinProgressGraphicsData);

        // With no skin to fill, no fill will ever end.
        if (!Skin.HasTarget)
            ShowNext(looks.skinProgressGraphicsData);
    }

    public void OnSkinAnimationEnded(SkinContentPopUp.FillType fillType, bool completed) => EndProgressSkin(fillType, completed);

    public void EndProgressSkin(SkinContentPopUp.FillType fillType, bool isCompleted)
    {
        // A completed fill without a current item makes no offer and falls through to the cases
        // below.
        if (isCompleted && Skin.Randomizer.CurrentItem is { } item)
        {
            OfferUnlock(item);
        }
        else if (fillType == SkinContentPopUp.FillType.Level)
        {
            ShowAction(ActionButton.ButtonState.AVAILABLE_REWARDED, $"+{Skin.Randomizer.PercentageFilledByRewarded}%", AddSkinCompletion);
        }
        else
        {
            HideButtons();
            ShowNext(looks.skinProgressGraphicsData);
        }
    }

    public void AddSkinCompletion()
    {
        // Hidden first, so that the top-up can't be tapped again while its own fill runs.
        HideButtons();
        Skin.FillWithIAP();
    }

    void OfferUnlock(ShopItem item)
    {
        // Cleared before the offer can be taken, since CloseFullScreenPopup goes on to call
        // ShowIncentiveOrNot.
        Incentives.showIncentivePopup = false;
        Skin.SetStateUnlocked(fullUnlocked: false, displayGivenXp: true);
        contentPopUp.ShowCollectionOf(item, looks.skinProgressGraphicsData, isUnlocking: false);
        ShowAction(ActionButton.ButtonState.AVAILABLE_REWARDED, "Unlock", () =>
        {
            // The unlock is handed over before this popup closes. The lambda holds the item that
            // was offered, whatever CurrentItem has become by the time of the tap.
            item.Unlock(levelRewardedSkinPopup, priority: UIFlowManager.UIFlowElementPriority.PreQueue);
            CloseFullScreenPopup();
        });
    }
}

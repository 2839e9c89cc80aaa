namespace Vantorra.Game.UI;

// The screen after a normal level. Its way on comes as a fill starts, and a tap on it ends the fill there and then.
public sealed partial class PopUpFullScreen
{
    /// <summary>The fill whose way on is shown.</summary>
    SkinContentPopUp.FillType? offeredFor;

    SkinContentPopUp Skin => contentPopUp.SkinContent;

    public void OpenProgressSkin(PopUpFullScreenData data)
    {
        infoBandObject.SetActive(false);
        offeredFor = null;
        Present(data, looks.skinProgressGraphicsData);

        // With no skin to fill, no fill will ever end.
        if (!Skin.HasTarget)
            ShowNext(looks.skinProgressGraphicsData);
        else if (Skin.RunningFill is { } fill)
            OfferWayOn(fill);
    }

    public void OnSkinAnimationEnded(SkinContentPopUp.FillType fillType, bool completed) => EndProgressSkin(fillType, completed);

    public void EndProgressSkin(SkinContentPopUp.FillType fillType, bool isCompleted)
    {
        if (isCompleted && Skin.Randomizer.CurrentItem is { } item)
            RevealUnlock(item);
        if (offeredFor != fillType)
            OfferWayOn(fillType);
    }

    public void AddSkinCompletion()
    {
        HideButtons();
        Skin.FillWithIAP();
        OfferWayOn(SkinContentPopUp.FillType.Iap);
    }

    /// <summary>
    /// What the fill that has begun will lead to: the skin's unlock once it is complete, else the bonus after the level's
    /// fill, else the way out. The fill's end is known as it starts, since its percentage is stored at once.
    /// </summary>
    void OfferWayOn(SkinContentPopUp.FillType fillType)
    {
        offeredFor = fillType;
        if (Skin.Randomizer.IsFull && Skin.Randomizer.CurrentItem is { } item)
        {
            Incentives.showIncentivePopup = false;
            ShowAction(ActionButton.ButtonState.AVAILABLE_REWARDED, "Unlock", () =>
            {
                Skin.FinishFill();
                item.Unlock(levelRewardedSkinPopup, priority: UIFlowManager.UIFlowElementPriority.PreQueue);
                CloseFullScreenPopup();
            });
        }
        else if (fillType == SkinContentPopUp.FillType.Level)
        {
            ShowAction(ActionButton.ButtonState.AVAILABLE_REWARDED, $"+{Skin.Randomizer.PercentageFilledByRewarded}%", () =>
            {
                Skin.FinishFill();
                AddSkinCompletion();
            });
        }
        else
        {
            HideButtons();
            ShowNext(looks.skinProgressGraphicsData);
        }
    }

    void RevealUnlock(ShopItem item)
    {
        Skin.SetStateUnlocked(fullUnlocked: false, displayGivenXp: true);

        // The skin is no longer the next one but this one, and is named as the reveal shows it.
        ShowTitle(item.DisplayName);
        textAnimation.Play();
        contentPopUp.ShowCollectionOf(item, looks.skinProgressGraphicsData, isUnlocking: false);
    }
}

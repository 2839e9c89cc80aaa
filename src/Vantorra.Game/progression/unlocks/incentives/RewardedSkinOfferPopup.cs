/*
 * Shows a locked skin, and unlocks it and dismisses itself once the rewarded flow calls back.
 */
namespace Vantorra.Game.Progression;

/// <summary>Offers one locked skin through the rewarded path. No screen opens it today.</summary>
public sealed class RewardedSkinOfferPopup : APopup
{
    const string Location = "incentive popup";

    // Set by the layout.
    public PopUpSkinAnimated dancer = null!;
    public Label nameText = null!;

    public override bool Open(object? data)
    {
        // Refuses to open before touching the dialog if the data is no skin or the skin is already
        // owned.
        if (data is not ShopItemSkin skin || skin.IsUnlocked())
            return false;

        dancer.SetDancingSkin(skin, fullUnlocked: true);
        nameText.Text = skin.DisplayName;
        return true;
    }

    public override void Close()
    {
    }

    public void Accept() => GameManager.Instance.adsManagerOld.StartRewarded(Location, Grant).HandleBackgroundException();

    void Grant()
    {
        // The skin is read back from the dancer; without one, nothing is unlocked but the popup
        // still closes.
        dancer.currentskin?.Unlock(
            Location,
            priority: UIFlowManager.UIFlowElementPriority.PreQueue,
            unlockMode: PopUpFullScreen.SkinUnlockMode.Incentive);
        Dismiss();
    }
}

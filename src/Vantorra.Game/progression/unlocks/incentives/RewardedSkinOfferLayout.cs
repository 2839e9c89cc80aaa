/*
 * Assembles the offer's dialog around a new popup component.
 */
namespace Vantorra.Game.Progression;

/// <summary>The dialog of a <see cref="RewardedSkinOfferPopup"/>.</summary>
public static class RewardedSkinOfferLayout
{
    public static SceneObject Build()
    {
        // Created first, because the calls below fill its fields and the button is bound to its
        // Accept method.
        var popup = new RewardedSkinOfferPopup();
        return Kit.Popup(
            UIPopup.IncentiveRewardedSkinUnlockPopup,
            popup,
            "A gift for you",
            Kit.Frame(520, 480, Kit.Rays(680), PopUpSkinAnimated.Build(520).CenteredAt(Anchor.Center, 0, 40).Out(out popup.dancer)),
            Kit.Title("", TextSize.Heading).Out(out popup.nameText),
            RewardedButton.Build("Unlock", popup.Accept));
    }
}

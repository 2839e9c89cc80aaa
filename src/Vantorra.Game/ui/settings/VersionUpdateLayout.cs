/*
 * Builds the dialog around a new VersionUpdatePopup, whose label and image fields are filled while
 * the tree is made. The texts and the picture given here only hold the places until the popup's
 * UpdateUI sets them from the player's level.
 */
namespace Vantorra.Game.UI;

/// <summary>The dialog of <see cref="VersionUpdatePopup"/>.</summary>
public static class VersionUpdateLayout
{
    public static SceneObject Build()
    {
        var popup = new VersionUpdatePopup();
        var dialog = Kit.Dialog("Trophy Road", popup.ClosePopup,
            Kit.Frame(400, 360,
                Kit.Rays(520),
                Kit.Picture("icons/rank-0", 288).Out(out popup.rankImage),
                Kit.Pill(null, "").At(Anchor.Bottom).Out(out popup.rankMedalText)),
            Kit.Title("{0} - rank {1}", TextSize.Heading, Palette.Gold).Out(out popup.rankText),
            Kit.Paragraph("Every stage now earns experience. Climb the road to win skins, coins and new ways to play!"),
            Kit.Button("Show me", Palette.Confirm, popup.OpenTrophyRoad, "icons/trophy"));
        return Kit.Popup(UIPopup.VersionUpdatePopup, popup, dialog, UIFlowManager.UIFlowElementShowing.Instant);
    }
}

/*
 * Builds the popup's tree around one SeasonalEventPopup, whose fields the Out calls fill as each
 * part is made. Title, poster and ribbon colour come from the event's look; the caption, timer and
 * lock texts start empty and are written by the popup later.
 */
namespace Vantorra.Game.Progression;

/// <summary>An event's announcement: today's prize dances on a poster.</summary>
public static class SeasonalPopupLayout
{
    const float ButtonWidth = 680;
    const float ButtonHeight = 160;

    public static SceneObject Build(SeasonalLook look)
    {
        var popup = new SeasonalEventPopup { figure = new SkinDancer(440) };
        popup.background = Kit.Dialog(
            look.Title,
            null,
            Kit.Picture(look.Poster, 560).Holding(
                Kit.Rays(540, Palette.Cream.WithAlpha(0.5f)),
                popup.figure.Root.CenteredAt(Anchor.Center, y: 8)),
            Kit.Title("", TextSize.Heading).Out(out popup.captionText),
            Kit.Pill("icons/clock", "", 88).Out(out popup.timerText),
            Kit.Button("Let's go!", Palette.Confirm, popup.OnClick, "icons/play", ButtonWidth, ButtonHeight).Out(out popup.goButton),
            Kit.Well(Kit.Row(Kit.Picture("icons/lock", 80), Kit.Title("", 52).Out(out popup.lockedButtonText))
                .Sized(ButtonWidth, ButtonHeight))
                .Out(out popup.lockedButton),
            Kit.TextButton("Later", popup.Close).Named("Close").Out(out popup.laterButton));
        // The ribbon is found by its name inside the finished dialog; without one, no colour is
        // set.
        popup.background.Search(child => child.Name == "Ribbon")?.Require<Image>().Color = look.Accent;
        // SeasonalEventThemeToggler opens the popup by this same id.
        return Kit.Popup(UIPopup.SeasonalEasterPopup, popup, popup.background);
    }
}

/*
 * Builds the dialog's widgets around a new NewTournamentPopupManager. The out arguments fill the
 * manager's picture, label and prize fields while the tree is being built, so they are set before
 * Kit.Popup itself runs; texts left empty here are filled by SetupStaticUI.
 */
namespace Vantorra.Game.Competition;

/// <summary>The dialog that announces a tournament and its first prize.</summary>
public static class NewTournamentLayout
{
    public static SceneObject Build()
    {
        var popup = new NewTournamentPopupManager();
        return Kit.Popup(
            UIPopup.NewTournamentPopup,
            popup,
            "New tournament!",
            Kit.Row(16, Kit.Picture((Sprite?)null, 112).Out(out popup.leagueImg), Kit.Title("").Out(out popup.leagueText)),
            Kit.Text("Race for trophies. First place wins:", color: Palette.Muted),
            PrizeDisplayerLayout.Build(440).Out(out popup.prize),
            Kit.Row(Kit.Pill("icons/skins", "").Out(out popup.nbCompetitorsText), TournamentParts.Countdown(out popup.timeLeftText)),
            Kit.Button("Let's go!", Palette.Confirm, popup.ClosePopupAndOpenTournament, "icons/flag").Named("Go"));
    }
}

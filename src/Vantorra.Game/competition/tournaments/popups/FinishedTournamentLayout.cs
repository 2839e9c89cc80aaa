/*
 * Builds the result dialog and wires it to a new FinishedTournamentPopupManager, which fills it on
 * opening. Each podium place registers itself in the manager's winners list, and the player's row
 * reuses the leaderboard's row layout. The claim buttons call back into the manager, as does the
 * button that declines.
 */
namespace Vantorra.Game.Competition;

/// <summary>The dialog with a tournament's podium, the player's row and the reward.</summary>
public static class FinishedTournamentLayout
{
    const float InnerWidth = 808;
    const float StepWidth = 264;
    const float FigureSize = 216;

    /// <summary>
    /// Indexed by position from 0. The number of entries sets how many places are built, and the
    /// last height is the base for the numeral sizes.
    /// </summary>
    static readonly (float Height, Color Color)[] Steps = [(248, Palette.Gold), (208, Color.Hex(0xC3CBE8)), (176, Color.Hex(0xDE8A52))];

    public static SceneObject Build()
    {
        var popup = new FinishedTournamentPopupManager();
        // The array makes each place get built once and in order. Place adds to popup.winners,
        // which is later paired with the sorted standings, so another order would show the wrong
        // players. Only the row below puts the winner in the middle.
        var places = Steps.Select((_, position) => Place(popup, position)).ToArray();
        var dialog = Kit.Dialog(
            "Tournament over!",
            null,
            Kit.Row(8, places[1], places[0], places[2]).Aligned(Anchor.Bottom),
            LeaderboardRowLayout.Build(popup.playerCell, InnerWidth),
            PrizeDisplayerLayout.Build(288).Out(out popup.prize),
            ClaimButtons(popup));
        var body = Kit.Group("Result", dialog.At(Anchor.Center, y: -64), Kit.Group("Coins").With(popup.collectedSkinCoinsAnimator));
        return Kit.Popup(UIPopup.FinishedTournamentPopup, popup, body);
    }

    static SceneObject Place(FinishedTournamentPopupManager popup, int position)
    {
        const float NameHeight = 48;
        var (height, color) = Steps[position];
        var place = new PodiumPlace();
        popup.winners.Add(place);

        // The numeral grows with the step: 64 + (248 - 176) * 0.7 = 114.4 for first place, and 64
        // for third.
        var step = Kit.Card(Kit.Frame(StepWidth, height), color).At(Anchor.Bottom).Holding(
            Kit.Title($"{position + 1}", 64 + (height - Steps[^1].Height) * 0.7f).Stretched(0, 8, 0, 84),
            Kit.Pill("icons/trophy", "", 64).At(Anchor.Bottom, y: 24).Out(out place.trophiesText));
        var figure = Kit.Picture((Sprite?)null, FigureSize).At(Anchor.Bottom, y: height - 20).With(place.animator).Out(out place.image);
        var name = Kit.Title("", TextSize.Small).Sized(StepWidth, NameHeight).At(Anchor.Top).Out(out place.nameText);
        place.nameText.Format = place.nameText.Format with { RichText = false };
        // First place is 248 + 216 + 48 - 24 = 488 high. The columns differ in height and stand on
        // a common foot in the row.
        return Kit.Frame(StepWidth, height + FigureSize + NameHeight - 24, step, figure, name).With(place);
    }

    static SceneObject ClaimButtons(FinishedTournamentPopupManager popup)
    {
        var plain = ClaimButton("Claim", Palette.Confirm, null, popup.Claim).Out(out popup.earnedSkinCoinsClaimButtonText);
        var multiplied = ClaimButton("Double Claim", Palette.Gold, "icons/gift", popup.ClaimX2).Out(out popup.multipliedClaimText);
        multiplied.Holding(Kit.Badge($"x{LeaderboardManager.ClaimMultiplier}", 88).CenteredAt(Anchor.TopRight, -12, -12));
        // The canvas group covers the whole column, so hiding the claims also blocks "No thanks".
        return Kit.Column(0, popup.claimButton = plain.Inactive(), multiplied, Kit.TextButton("No thanks", popup.Dismiss).Named("Close"))
            .With(popup.claimButtons = new CanvasGroup());
    }

    static SceneObject ClaimButton(string name, Color color, string? icon, Action<Transform> claim)
    {
        var face = Kit.Row(icon == null ? null : Kit.Picture(icon, 88), Kit.Title("Claim", 52), Kit.Picture("icons/coin", 88));
        // The claim receives the transform of the button's face, from which the coin animation
        // starts.
        return Kit.Button(color, 520, 176, () => claim(face.Transform), face.Stretched()).Named(name);
    }
}

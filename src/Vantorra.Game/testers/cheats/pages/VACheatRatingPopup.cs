/*
 * Puts the tester's texts into the ads manager and has it show the rating popup by force.
 */
namespace Vantorra.Game.Testers;

/// <summary>Asks for a rating now, with other texts.</summary>
[AutoRegisteredCheat]
[ExposeClass]
public sealed class VACheatRatingPopup : AVACheat
{
    [ExposeField(GroupName = VACheats.Group)]
    public string ratingPopupTitle = "Enjoying Vantorra?";

    [ExposeField(GroupName = VACheats.Group)]
    public string ratingPopupMessage = "We would like to know if you like our game!";

    public override string GetConsoleDisplayName => "Rating Popup";

    [ExposeMethod(GroupName = VACheats.Group)]
    public void ApplyForceRatingPopup()
    {
        var ads = GameManager.Instance.adsManagerOld;
        // Both texts must be in place before the popup is asked for. Nothing here puts the earlier
        // ones back afterwards.
        ads.rateTitle = ratingPopupTitle;
        ads.rateMessage = ratingPopupMessage;
        ads.ShowRatePopup(force: true).HandleBackgroundException();
    }
}

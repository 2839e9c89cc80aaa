/*
 * Shows the player's present level and medal, and leads on to the trophy road. Open records that
 * the popup was seen, then fills the widgets that VersionUpdateLayout assigned, so these must be
 * set before it runs.
 */
using static Vantorra.Game.UI.UIFlowManager;

namespace Vantorra.Game.UI;

/// <summary>Presents the trophy road, once, to a player who began before it existed.</summary>
public sealed class VersionUpdatePopup : APopup
{
    public Label rankMedalText = null!;

    /// <summary>Holds a format: {0} is the medal's name and {1} the level.</summary>
    public Label rankText = null!;
    public Image rankImage = null!;

    static int Level => new PlayerXP().CurrentXpLevel;

    public override bool Open(object? data)
    {
        Services.Require<DataCache>().SetBool(UpdateManager.PopupKey, true, saveOnline: true);
        UpdateUI();
        return true;
    }

    public override void Close()
    {
    }

    public void UpdateUI()
    {
        var medal = GameManager.Instance.trophyRoadManager.GetRank(Level).Medal;
        rankMedalText.Text = $"{Level}";
        // The label's own text serves as the format, and the result replaces it. Without a medal
        // the name comes out empty, as in " - rank 7".
        rankText.Text = string.Format(rankText.Text, medal?.medalName, Level);
        rankImage.Sprite = medal?.medalSmallSprite;
    }

    public void OpenTrophyRoad()
    {
        ClosePopup();
        Instance.OpenCustomPopup(UIPopup.TrophyRoadPopup, UIFlowElementPriority.ReplaceAndKeepQueue);
        // Comes after the popup is opened, and scrolls from 0 up to the player's level.
        GameManager.Instance.trophyRoadManager.ScrollFromToLevel(0, Level);
    }

    public void ClosePopup() => Instance.CloseCustomPopup(UIPopup.VersionUpdatePopup);
}

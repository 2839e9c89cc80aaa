namespace Vantorra.Game.UI;

/// <summary>The player's rank and experience, which open the trophy road. It stands on the home page and the end screens.</summary>
public static class RankButtonLayout
{
    // LINK(XPManager): drive the medal, the level and the fill, and open the road at the player's level
    public static SceneObject Build() => Kit.Tappable(
        Kit.Frame(480, 120,
            Kit.Bar(400, 56, Palette.Experience, out _).At(Anchor.Right, y: -16),
            Kit.Title("Trophy Road", 34).At(Anchor.TopLeft, 136, -4),
            Kit.Picture("icons/rank-0", 128).At(Anchor.Left)),
        () => UIFlowManager.Instance.OpenCustomPopup(UIPopup.TrophyRoadPopup)).Named("Trophy Road");
}

namespace Vantorra.Game.UI;

/// <summary>The player's rank and experience, which open the trophy road. It stands on the home page and the end screens.</summary>
public static class RankButtonLayout
{
    const string Caption = "Trophy Road";

    public static SceneObject Build()
    {
        var bar = new TrophyRoadXPBar();
        return Kit.Tappable(TrophyRoadXPBarLayout.Build(bar, 480, Caption), bar.OpenTrophyRoad).Named(Caption);
    }
}

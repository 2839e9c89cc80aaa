namespace Vantorra.Game.UI;

/// <summary>The player's rank and experience, which open the trophy road. It stands on the home page and the end screens.</summary>
public static class RankButtonLayout
{
    public static SceneObject Build()
    {
        var bar = new TrophyRoadXPBar();
        return Kit.Tappable(TrophyRoadXPBarLayout.Build(bar, 480), bar.OpenTrophyRoad).Named("Trophy Road");
    }
}

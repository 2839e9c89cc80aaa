namespace Vantorra.Game.Progression;

/// <summary>A medal with the level on it, at the head of an XP bar.</summary>
public static class TrophyRoadXPBarLayout
{
    const float MedalSize = 128;

    public static SceneObject Build(TrophyRoadXPBar bar, float width, string caption) => Kit.Frame(width, 120,
        Kit.Bar(width - 80, 56, Palette.Experience, out bar.fillBar).At(Anchor.Right, y: -16)
            .Holding(Kit.Title("", 34).Out(out bar.fillBarText)),
        Kit.Title(caption, 34).At(Anchor.TopLeft, MedalSize + 8, -4),
        Kit.Picture((Sprite?)null, MedalSize).CenteredAt(Anchor.Left, MedalSize / 2)
            .Out(out bar.rankImage)
            .With(bar.medalAnimation = MedalBump.Animator())
            .Holding(Kit.Title("", TextSize.Body).CenteredAt(Anchor.Bottom, y: 16).Out(out bar.levelText))).With(bar);
}

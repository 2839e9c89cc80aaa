/*
 * Builds the frame of an XP bar and fills the graphic fields of the component passed in, which is
 * attached to that same frame.
 */
namespace Vantorra.Game.Progression;

/// <summary>An XP bar with the medal at its head and the rank over it.</summary>
public static class TrophyRoadXPBarLayout
{
    const float MedalSize = 144;

    /// <summary>
    /// The bar starts 88 from the left while the medal spans 0 to 144, so the two overlap by 56.
    /// </summary>
    public static SceneObject Build(TrophyRoadXPBar bar, float width, string note = "") => Kit.Frame(width, 128,
        Kit.Bar(width - 88, 60, Palette.Experience, out bar.fillBar).At(Anchor.BottomRight, y: 8)
            .Holding(Kit.Title("", 34).CenteredAt(Anchor.Center, 16).Out(out bar.fillBarText)),
        Kit.Row(12, Kit.Title("", TextSize.Body).Out(out bar.rankWord), Kit.Title("", TextSize.Body).Out(out bar.levelText))
            .At(Anchor.TopLeft, MedalSize + 8),
        Kit.Title(note, 34).At(Anchor.TopRight, -16, -4),
        Kit.Picture((Sprite?)null, MedalSize).CenteredAt(Anchor.Left, MedalSize / 2, -8)
            .Out(out bar.rankImage)
            .With(bar.medalAnimation = MedalBump.Animator())).With(bar);
}

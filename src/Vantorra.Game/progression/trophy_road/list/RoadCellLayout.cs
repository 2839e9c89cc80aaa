/*
 * Builds the templates that the road's rows are copied from: the plain step, the start, the first
 * step of a rank and the summit. Step puts together the first three from a rail, a marker, a link
 * and a place for the reward, while End composes the summit by itself. As the pieces are made,
 * they are written into the fields of the cell's component, which later fills them in and moves
 * them. Those fields are used there without a null check, so a piece dropped here must also go
 * unused in the cell.
 */
namespace Vantorra.Game.Progression;

/// <summary>The road's cells. A level's marker and reward straddle the top edge of its cell.</summary>
static class RoadCellLayout
{
    const float RailX = 168;
    const float RailWidth = 64;
    const float CardX = 336;
    const float MarkerSize = 128;
    const float MedalSize = 168;
    const float PlateWidth = 104;
    const float PlateHeight = 60;
    const float BannerHeight = 208;

    /// <summary>
    /// A plain step has no banner, but Init switches the limit off in any step, so it gets an empty
    /// frame for one.
    /// </summary>
    public static SceneObject Default() => Step(new ScrollableUIDefault(), 360, Kit.Frame(0, 0)).Named("Level");

    public static SceneObject Rank()
    {
        var cell = new ScrollableUIRank();

        // The cell hides its usual link, so a rank's first reward hangs on a golden one.
        return Step(cell, 640, Banner(cell).At(Anchor.Left), Link(Palette.Gold)).Named("Rank");
    }

    /// <summary>
    /// The road's foot, where the rail does not reach the bottom of the cell. With a height of 560
    /// and a railStart of 104, the bar is 456 high and ends at the centre of the flag's disc.
    /// </summary>
    public static SceneObject Base()
    {
        var cell = new ScrollableUIRank();
        var start = Kit.Disc(MarkerSize, Palette.Experience)
            .CenteredAt(Anchor.BottomLeft, RailX, 104)
            .Holding(Kit.Picture("icons/flag", 80));
        return Step(cell, 560, Banner(cell).At(Anchor.BottomLeft, y: 96), railStart: 104).Holding(start).Named("Start");
    }

    /// <summary>
    /// The summit has no marker, reward or medal plate, so those fields of the cell stay null.
    /// ScrollableUIEnd therefore replaces the base class's Init, SetProgression and Unlock without
    /// calling them.
    /// </summary>
    public static SceneObject End()
    {
        const float PanelFoot = 216;
        // The XP bar's component must exist before the layout below, which hands it to
        // TrophyRoadXPBarLayout.Build to be filled in.
        var cell = new ScrollableUIEnd { xpBar = new TrophyRoadXPBar { endGameBar = true } };
        var medal = Kit.Frame(360, 360, Kit.Rays(640), Kit.Picture((Sprite?)null, 360).Out(out cell.rankImage));
        var summit = Kit.Column(16,
            medal,
            Kit.Title("", TextSize.Huge, Palette.Gold).Out(out cell.rankName),
            Kit.Text("", TextSize.Body, Palette.Muted).Out(out cell.rankPercentage),
            Kit.Space(16),
            TrophyRoadXPBarLayout.Build(cell.xpBar, 720, $"<sprite=0> {TrophyRoadManager.CoinsBeyondTheEnd} for every rank"));
        // The rail is 280 high, 64 more than the foot of the panel at 216, so that its upper end
        // lies behind the panel and no gap shows between them.
        return Cell(cell, 1160).Named("Summit").Holding(
            Rail().Sized(RailWidth, PanelFoot + RailWidth).At(Anchor.BottomLeft, RailX - RailWidth / 2)
                .Holding(Fill().Stretched(Kit.OutlineWidth, 0, Kit.OutlineWidth, 0).Out(out cell.climbedRail)),
            Kit.Panel(summit).Sized(Screen.DesignWidth - 2 * Kit.Margin, 880).At(Anchor.Bottom, y: PanelFoot));
    }

    static SceneObject Cell(ScrollableUIItem cell, float height) => Kit.Frame(Screen.DesignWidth, height).At(Anchor.Top).With(cell);

    /// <summary>
    /// Assembles a step from the bottom layer up: the limit and ornament come first, so that the
    /// rail, marker and reward lie over them. The height sets the distance to climb and railStart
    /// shortens the rail from below.
    /// </summary>
    static SceneObject Step(ScrollableUIDefault cell, float height, SceneObject limit, SceneObject? ornament = null, float railStart = 0)
    {
        // An empty frame on the cell's top edge. ShowReward places the card in it each time the
        // cell takes a new index.
        var rewards = Kit.Frame(0, 0).Named("Reward").At(Anchor.TopLeft, CardX);
        cell.rewardParent = rewards.Transform;
        cell.limit = limit;
        return Cell(cell, height).Holding(
            limit,
            ornament,
            Link(Palette.Quiet).Out(out cell.linkReward),
            Bar(cell, height - railStart).At(Anchor.TopLeft, RailX - RailWidth / 2),
            Marker(cell),
            rewards);
    }

    static SceneObject Rail() =>
        SceneObject.Element("Rail", new Box { Color = Palette.Well, OutlineColor = Palette.Ink, OutlineWidth = Kit.OutlineWidth });

    static SceneObject Fill() =>
        SceneObject.Element(
            "Progress",
            new Box { Color = Palette.Experience, Gradient = new Gradient(Color.White, new Color(0.8f, 0.74f, 0.92f), Horizontal: true) });

    /// <summary>The scale spans only what the markers at its two ends leave in sight.</summary>
    static SceneObject Bar(ScrollableUIDefault cell, float height)
    {
        const float Edge = Kit.OutlineWidth;
        // The marker's radius is 64, and 16 of that is left to the scale, so the scale tucks a
        // little way under the marker and no gap shows. A bar 360 high thus has a scale of 360 - 2
        // * 48 = 264.
        const float UnderMarker = MarkerSize / 2 - 16;
        var fill = Fill();
        // SetProgression moves only the top anchor of this stretched rectangle, so the fill grows
        // from the foot in proportion to any cell height.
        cell.progress = fill.Stretched().RectTransform;
        // One line for each point of XP, anchored at its share of the scale. The last falls at 1,
        // the top of the scale, which the marker covers.
        var graduations = Enumerable.Range(1, TrophyRoadManager.XP_PER_LEVEL).Select(point =>
            Kit.Shape(Palette.Cream.WithAlpha(0.3f), Box.Round)
                .Sized(24, 4)
                .CenteredAt(new Vector2(0.5f, (float)point / TrophyRoadManager.XP_PER_LEVEL)));
        cell.halo = Halo();
        // The fill is prepended so that the graduations are drawn over it. The halo hangs on the
        // fill's top edge and so rises with it, with no code of its own to move it.
        return Rail().Sized(RailWidth, height).Holding(
            Kit.Group("Scale", graduations.Prepend(fill.Holding(cell.halo.CenteredAt(Anchor.Top))))
                .Stretched(Edge, UnderMarker, Edge, UnderMarker));
    }

    /// <summary>The head of the fill, with the player's character climbing beside it.</summary>
    static SceneObject Halo() => Kit.Frame(0, 0,
        Kit.Picture("ui/glow", 224, Palette.Experience).With(new IdleMotion { Pulse = 0.15f, Period = 1.4f }),
        Kit.Disc(0, Palette.Cream).Sized(192, 24).At(Anchor.Right, 52),
        Kit.Picture(ShopController.Instance.GetSelectedItem(ShopCategory.SKINS)?.Img, 128).At(Anchor.Bottom, -96));

    /// <summary>
    /// Shows both states of a level: the disc with its number, and over it the earned medal. Lock
    /// and Unlock only toggle the medal, and the plate goes with it as its child.
    /// </summary>
    static SceneObject Marker(ScrollableUIDefault cell)
    {
        // A reached level's number hangs on a plate below its badge, clear of the badge's rim and face.
        var plate = Kit.Shape(Palette.Ink, Box.Round).Sized(PlateWidth, PlateHeight).CenteredAt(Anchor.Bottom, y: -8)
            .Holding(Kit.Title("", TextSize.Body, Color.White).Stretched().Out(out cell.levelTextMedal));
        var earned = Kit.Picture((Sprite?)null, MedalSize).Out(out cell.medal).Out(out cell.medalParent)
            .With(cell.medalAnimation = MedalBump.Animator())
            .Holding(plate);
        return Kit.Disc(MarkerSize, Palette.Card).CenteredAt(Anchor.TopLeft, RailX)
            .Holding(Kit.Title("", TextSize.Heading).Sized(104, 72).Out(out cell.levelTextDefault), earned);
    }

    /// <summary>
    /// Runs from the rail to the card and 24 beyond each centre line: 216 wide around 252, it spans
    /// 144 to 360, so both ends are hidden under what they join.
    /// </summary>
    static SceneObject Link(Color color) =>
        Kit.Disc(0, color).Named("Link").Sized(CardX - RailX + 48, 28).CenteredAt(Anchor.TopLeft, (RailX + CardX) / 2);

    /// <summary>
    /// Serves as the limit of a rank's cell. The picture and texts start out empty and are filled
    /// in by ScrollableUIRank.Init.
    /// </summary>
    static SceneObject Banner(ScrollableUIRank cell) =>
        Kit.Shape(Palette.Ink.WithAlpha(0.55f)).Sized(Screen.DesignWidth, BannerHeight).Holding(
            Kit.Shape(Palette.Gold).Sized(Screen.DesignWidth, 6).At(Anchor.Top),
            Kit.Shape(Palette.Gold).Sized(Screen.DesignWidth, 6).At(Anchor.Bottom),
            Kit.Picture("ui/glow", 360, Palette.Gold.WithAlpha(0.4f)).CenteredAt(Anchor.Left, CardX + 104),
            Kit.Picture((Sprite?)null, 232)
                .CenteredAt(Anchor.Left, CardX + 104)
                .Out(out cell.rankImage)
                .With(cell.rankAnimation = MedalBump.Animator()),
            Kit.Title("", color: Color.White).At(Anchor.Left, CardX + 240, 28).Out(out cell.rankName),
            Kit.Text("", TextSize.Small, Palette.Muted).At(Anchor.Left, CardX + 240, -44).Out(out cell.rankPercentage));
}

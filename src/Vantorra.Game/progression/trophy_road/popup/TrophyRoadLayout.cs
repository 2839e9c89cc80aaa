namespace Vantorra.Game.Progression;

/// <summary>The trophy road's screen: the list between a title and a footer, and the XP that flies over them.</summary>
public static class TrophyRoadLayout
{
    const float HeaderHeight = 184;
    const float FooterHeight = 208;

    /// <summary>A cell's reward reaches this far into the cell above.</summary>
    const float CellOverhang = 240;

    public static SceneObject Build()
    {
        var list = Kit.Scroller(SceneObject.Element("Content")).Stretched(0, HeaderHeight, 0, FooterHeight).Out(out ScrollView view);
        var filler = new UIScrollableElementsFiller
        {
            CanvasGroup = new CanvasGroup(),
            PooledScroller = new SampleVerticalPooledScroller { ScrollRect = view, Reverse = true, sizeMargin = CellOverhang },
        };
        var popup = new TrophyRoadPopupManager { Scroller = filler, ScrollRect = view.Content };
        var body = Kit.Group("Trophy Road",
            list.With(filler.CanvasGroup, filler.PooledScroller, filler),
            Band(HeaderHeight, Anchor.Top),

            // The coin counter lies over the header's right.
            Kit.Ribbon("Trophy Road", width: 620).At(Anchor.TopLeft, 24, -28),
            Band(FooterHeight, Anchor.Bottom).Holding(
                Kit.Button("Back", Palette.Quiet, popup.CloseTrophyRoad, "icons/back").At(Anchor.Top, y: -36).Out(out popup.backButton),
                Kit.Pill("icons/xp", "", 128).At(Anchor.Top, y: -40).With(new PopIn { From = 0.8f }).Out(out popup.gain).Out(out popup.gainText)),
            Particles(popup));
        return Kit.FullScreenPopup(UIPopup.TrophyRoadPopup, popup, body);
    }

    /// <summary>Larger than what shows of it, so that its edges stay off the screen while the popup springs open.</summary>
    static SceneObject Band(float height, Vector2 edge)
    {
        const float Spare = 160;
        var box = new Box { Color = Palette.Panel, OutlineColor = Palette.Ink, OutlineWidth = 8, ShadowDrop = 16, BlocksPointer = true };
        return SceneObject.Element("Band", box)
            .Sized(Screen.DesignWidth + 2 * Spare, height + Spare)
            .At(edge, y: edge == Anchor.Top ? Spare : -Spare);
    }

    static SceneObject Particles(TrophyRoadPopupManager popup)
    {
        var target = Kit.Frame(0, 0).Named("Target");
        popup.particlesGenerator = new TrophyRoadParticlesGenerator
        {
            List = popup.Scroller,
            ListRect = popup.ScrollRect,
            StartTransform = popup.gain.Transform,
            EndTransform = target.Transform,
        };
        return Kit.Group("Particles", target).With(popup.particlesGenerator);
    }
}

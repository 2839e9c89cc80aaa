namespace Vantorra.Game.Progression;

/// <summary>The cards beside the road: plain for currencies, gold for items, blue for modes.</summary>
static class RewardCardLayout
{
    const float Width = 688;
    const float CheckSize = 96;

    /// <summary>The width at the card's right that the content leaves to the check mark.</summary>
    const float CheckStrip = 80;

    public static SceneObject Small() => Card(new TrophyRoadRewardSmallUI(), 192, Palette.Card.Lighter(0.08f));

    public static SceneObject Big() =>
        Card(new TrophyRoadRewardBigUI(), 304, Color.Hex(0xF5A93B), Kit.Rays(760, Color.White.WithAlpha(0.5f)));

    public static SceneObject Mode()
    {
        var view = new TrophyRoadRewardModeUI();
        var card = Card(view, 240, Color.Hex(0x3C8FE0), Kit.Rays(640, Color.White.WithAlpha(0.35f)).CenteredAt(Anchor.Left, 116));
        view.rewardParent.SceneObject.Holding(
            Kit.Picture((Sprite?)null, 176).Out(out view.modeImage),
            Kit.Title("", TextSize.Heading).Sized(416, 80).Aligned(Anchor.Left).Out(out view.modeNameText));
        return card;
    }

    public static SceneObject Coins() => Currency("icons/coin-pile", Palette.Gold);

    public static SceneObject Tickets() => Currency("icons/skip-ticket", Palette.Cream);

    public static SceneObject Item(bool withBackground)
    {
        var content = new TrophyRoadRewardContentUI();
        var picture = Kit.Picture((Sprite?)null, withBackground ? 168 : 216).Out(out content.image);
        var stand = Kit.Frame(192, 192, picture);
        return Kit.Column(4, withBackground ? Kit.Well(stand) : stand, Kit.Title("", TextSize.Small).Sized(216, 48).Out(out content.text))
            .With(content);
    }

    static SceneObject Currency(string icon, Color textColor)
    {
        var content = new TrophyRoadRewardContentUI();
        return Kit.Row(
            Kit.Frame(176, 144, Kit.Picture(icon, 144).Out(out content.image)),
            Kit.Title("", TextSize.Heading, textColor).Sized(416, 80).Aligned(Anchor.Left).Out(out content.text)).With(content);
    }

    /// <summary>
    /// The check mark sits on the card's top right corner, and the content keeps clear of the strip below it, so that no
    /// label, however long, runs under the mark.
    /// </summary>
    static SceneObject Card(TrophyRoadRewardUI view, float height, Color color, SceneObject? light = null)
    {
        var content = Kit.Row().Stretched(0, 0, CheckStrip, 8);
        view.rewardParent = content.Transform;
        return Kit.Card(color: color).Sized(Width, height).At(Anchor.Left).With(view).Holding(
            light == null ? null : Kit.Group("Light", light).Stretched(12, 12, 12, 20).With(new Clip()),
            content,
            Kit.Picture("icons/earned", CheckSize).CenteredAt(Anchor.TopRight, -CheckSize / 4, CheckSize / 8).Out(out view.checkMark));
    }
}

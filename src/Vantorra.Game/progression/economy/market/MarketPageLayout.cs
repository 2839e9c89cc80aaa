/*
 * Builds the shop page as a fixed title and one scrolling column, with Section and Banner as the
 * framed blocks for the column's content. Both take their width from SectionWidth, so panels and
 * headings change together.
 */
namespace Vantorra.Game.Progression;

/// <summary>The market page: the daily coins over the black market.</summary>
public static class MarketPageLayout
{
    const float SectionWidth = Screen.DesignWidth - 2 * Kit.Margin;

    public static SceneObject Build()
    {
        var list = Kit.Scroller(Kit.Column(32, MarketCoinsLayout.Build(), BlackMarketLayout.Build()).Padded(new Insets(0, 16, 0, 72)));
        return Kit.Page(
            UIPage.ShopPage,
            Kit.Backdrop(),
            Kit.Title(MenuBarLayout.Shop).At(Anchor.TopLeft, Kit.Margin, -44),
            list.Stretched(0, PageChrome.HeaderHeight, 0, MenuBarLayout.Height - 24));
    }

    /// <summary>
    /// The side insets take 32 + 32 = 64 units of SectionWidth and Banner takes off 80, so a
    /// heading fits; wider insets need a narrower Banner.
    /// </summary>
    public static SceneObject Section(string name, Color color, SceneObject banner, SceneObject cards) =>
        Kit.Panel(Kit.Column(16, banner, cards).Padded(new Insets(32, 24, 32, 48)).Wide(SectionWidth), color).Named(name);

    /// <summary>A section's heading, with room for an ornament at its right end.</summary>
    public static SceneObject Banner(string icon, string title, SceneObject ornament) =>
        Kit.Frame(
            SectionWidth - 80,
            120,
            Kit.Row(20, Kit.Picture(icon, 104), Kit.Title(title, TextSize.Heading)).At(Anchor.Left),
            ornament);
}

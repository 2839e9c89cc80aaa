/*
 * Builds the card of one collection: a header with icon, title, XP reward and count above an empty
 * row for the cells. The parts go to a ShopCollectionUI, which fills in the texts and cells in its
 * Init.
 */
namespace Vantorra.Game.Progression;

/// <summary>The card of a collection, without its cells.</summary>
public static class ShopCollectionLayout
{
    const float HeaderHeight = 96;
    const float Inset = 14;

    public static SceneObject Build(ShopCollection collection)
    {
        // Left empty here; the card's component gets it as shopItemHolder and adds a cell for each
        // item.
        var cells = Kit.Row(ShopItemLayout.Gap).Named("Cells").At(Anchor.Bottom, y: 28);
        var reward = Kit.Pill("icons/xp", "", 64).Out(out Label xp);
        var count = Kit.Pill(null, "", 64).Out(out Label countText).Out(out Box countGround);
        var header = Kit.Shape(Palette.Quiet, 24).Sized(CollectionPageLayout.Width - 2 * Inset, HeaderHeight).Out(out Box top).Holding(
            Kit.Row(16, Kit.Picture((Sprite?)null, 80).Out(out Image icon), Kit.Title("", 48).Out(out Label title)).At(Anchor.Left, 16),
            Kit.Row(12, reward, count).At(Anchor.Right, -16));

        // The extra 60 covers the 14 above the header and the 28 below the cells, which leaves 18
        // between them. Change these together.
        return Kit.Card(color: Palette.Panel)
            .Sized(CollectionPageLayout.Width, HeaderHeight + ShopItemLayout.Height + 60)
            .Out(out Box border)
            .Holding(header.At(Anchor.Top, y: -Inset), cells)
            .With(new ShopCollectionUI
            {
                shopCollection = collection,
                borderImg = border,
                topBgImg = top,
                iconImg = icon,
                titleText = title,
                unlockedCountBgImg = countGround,
                unlockedCountText = countText,
                rewardHolder = reward,
                rewardText = xp,
                shopItemHolder = cells.Transform,
                completedBgImg = Color.Hex(0x5A3F78),
                completedTopBarImg = Palette.Gold,
                completedCountBgImg = Palette.Ink,
                completedCountTextColor = Palette.Gold,
                completedTitleMat = Kit.TitleOutline with { OutlineColor = Color.Hex(0x5C2E00) },
            });
    }
}

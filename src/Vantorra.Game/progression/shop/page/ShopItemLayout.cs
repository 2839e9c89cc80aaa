/*
 * Assembles the scene tree of one item cell around a ShopItemUI, whose fields are filled through
 * Out as the pieces are made. Build creates the component first, because the tap handler, the
 * notification dot and LockedLook need it. The tree holds no item data: ShopItemUI later sets the
 * pictures and texts and decides which parts are visible.
 */
namespace Vantorra.Game.Progression;

/// <summary>The cell of an item.</summary>
public static class ShopItemLayout
{
    public const float Height = 256;
    public const float Gap = 8;

    const float RowWidth = 960;
    /// <summary>
    /// Shorter rows keep the width of a row of four. Build adds one gap to the row before dividing,
    /// since n cells have n - 1 gaps: four cells get (960 + 8) / 4 - 8 = 234 each, and 4 * 234 + 3
    /// * 8 is 960 again.
    /// </summary>
    const int FewestInARow = 4;
    const float Radius = 30;
    const float CaptionHeight = 76;
    const float PictureSize = 168;

    public static SceneObject Build(int cellsInRow)
    {
        var cell = new ShopItemUI { bgImg = new Image { Mode = ImageMode.Sliced } };
        var badge = Kit.Badge(size: 52).At(Anchor.TopRight, 6, 10).Inactive();
        // The callback reads the cell's item when it is called, so the item may be assigned after
        // the cell is built.
        cell.selectNotificationDot = new NotificationDotManager
        {
            holder = badge,
            calculateNotificationCountCallback = cell.GetClaimNotifCount,
        };

        return Kit.Tappable(SceneObject.Element("ItemUI", cell.bgImg), () => cell.OnClick().HandleBackgroundException())
            .Sized((RowWidth + Gap) / Math.Max(FewestInARow, cellsInRow) - Gap, Height)
            .With(cell, cell.selectNotificationDot)
            .Holding(
                Kit.Shape(Palette.Ink.WithAlpha(0.4f), Radius).Stretched(1).Out(out cell.lockedBG),
                Picture().Out(out cell.skinImg),
                Picture().Out(out cell.lockedImg).Out(out cell.randomIconGO),
                Kit.Shape(Palette.Ink.WithAlpha(0.7f), 22).AsStrip(),
                Caption(Palette.Cream).Out(out cell.nameText),
                LockedLook(cell).Out(out cell.lockedHolder),
                SelectedLook().Out(out cell.selectedObj),
                Kit.Shape(Palette.Confirm, 22).AsStrip().Holding(Kit.Title("Equipped", 34).Stretched()).Out(out cell.selectedTitleHolder),
                badge);
    }

    /// <summary>
    /// Icons share two corners, lock or video on the left and the source on the right, so
    /// SetStaticUI has to switch them by the item's type.
    /// </summary>
    static SceneObject LockedLook(ShopItemUI cell) => Kit.Group(
        "Locked",
        Caption(Palette.Muted).Out(out cell.lockedText),
        StateIcon("icons/lock").Out(out cell.lockImg),
        StateIcon("icons/video").Out(out cell.rewardedImg),
        SourceIcon("icons/coin").Out(out cell.skinCoinImg),
        SourceIcon("icons/mode-pachinko").Out(out cell.pachinkoImg),
        SourceIcon(OutsideLink.Chat.Icon).Out(out cell.discordImg),
        SourceIcon(OutsideLink.SocialPage.Icon).Out(out cell.facebookImg),
        SourceIcon(OutsideLink.Photos.Icon).Out(out cell.instagramImg),
        SourceIcon(OutsideLink.Brindlefox.Icon).Out(out cell.brindlefoxImg));

    static SceneObject SelectedLook() =>
        SceneObject.Element(
            "Selected",
            new Box { Color = Color.White.WithAlpha(0.08f), Radius = Radius, OutlineColor = Palette.Confirm, OutlineWidth = 10 })
            .Stretched()
            .Holding(Kit.Picture("icons/check", 56).At(Anchor.TopRight, -6, -6));

    static SceneObject Picture() => Kit.Picture((Sprite?)null, PictureSize).At(Anchor.Top, y: -4);

    static SceneObject StateIcon(string icon) => Kit.Picture(icon, 48).At(Anchor.TopLeft, 8, -8);

    static SceneObject SourceIcon(string icon) => Kit.Picture(icon, 52).At(Anchor.TopRight, -8, -8);

    /// <summary>
    /// Relies on a parent of the cell's Height: an inset of 256 - 76 - 8 = 172 and one of 8 leave a
    /// strip 76 high.
    /// </summary>
    static SceneObject AsStrip(this SceneObject element) => element.Stretched(Gap, Height - CaptionHeight - Gap, Gap, Gap);

    static SceneObject Caption(Color color)
    {
        var caption = Kit.Text("", TextSize.Smallest, color).AsStrip().Out(out Label label);
        // The with expression yields a changed copy, which takes effect only when assigned back.
        label.Format = label.Format with { Wrap = true, LineSpacing = 0.9f };
        return caption;
    }
}

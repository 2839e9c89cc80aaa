namespace Vantorra.Game.Progression;

/// <summary>The cell of an item.</summary>
public static class ShopItemLayout
{
    public const float Height = 256;
    public const float Gap = 8;

    const float RowWidth = 960;
    const int FewestInARow = 4;
    const float Radius = 30;
    const float CaptionHeight = 76;
    const float PictureSize = 168;

    public static SceneObject Build(ShopItem item)
    {
        int places = Math.Max(FewestInARow, item.Collection.Items.Length);
        float width = (RowWidth + Gap) / places - Gap;

        var ground = new Image { Mode = ImageMode.Sliced };
        var shade = Kit.Shape(Palette.Ink.WithAlpha(0.4f), Radius).Stretched(1);
        var picture = Kit.Picture((Sprite?)null, PictureSize).At(Anchor.Top, y: -4).Out(out Image image);
        var mystery = Kit.Picture((Sprite?)null, PictureSize).At(Anchor.Top, y: -4).Out(out Image mysteryImage);
        var locked = Kit.Group("Locked",
            Caption(Palette.Muted).Out(out Label lockedText),
            Kit.Picture(item.shopItemType == ShopItemType.Rewarded ? "icons/video" : "icons/lock", 48).At(Anchor.TopLeft, 8, -8),
            SourceIcon(item) is { } source ? Kit.Picture(source, 52).At(Anchor.TopRight, -8, -8) : null);
        var selected = SceneObject.Element("Selected", new Box { Color = Color.White.WithAlpha(0.08f), Radius = Radius, OutlineColor = Palette.Confirm, OutlineWidth = 10 })
            .Stretched()
            .Holding(
                Kit.Shape(Palette.Confirm, 22).AsStrip().Holding(Kit.Title("Equipped", 34).Stretched()),
                Kit.Picture("icons/check", 56).At(Anchor.TopRight, -6, -6));
        var badge = Kit.Badge(size: 52).At(Anchor.TopRight, 6, 10).Inactive();

        var cell = new ShopItemUI
        {
            shopItem = item,
            bgImg = ground,
            skinImg = image,
            lockedImg = mysteryImage,
            lockedBG = shade,
            lockedHolder = locked,
            lockedText = lockedText,
            nameText = Caption(Palette.Cream).Require<Label>(),
            selectedObj = selected,
            selectNotificationDot = new NotificationDotManager { holder = badge },
        };
        cell.selectNotificationDot.calculateNotificationCountCallback = cell.GetClaimNotifCount;

        var strip = Kit.Shape(Palette.Ink.WithAlpha(0.7f), 22).AsStrip();
        return Kit.Tappable(SceneObject.Element($"{item.Id} ItemUI", ground), () => cell.OnClick().HandleBackgroundException())
            .Sized(width, Height)
            .With(cell, cell.selectNotificationDot)
            .Holding(shade, picture, mystery, strip, cell.nameText.SceneObject, locked, selected, badge);
    }

    static SceneObject AsStrip(this SceneObject element) => element.Stretched(Gap, Height - CaptionHeight - Gap, Gap, Gap);

    static SceneObject Caption(Color color)
    {
        var caption = Kit.Text("", TextSize.Smallest, color).AsStrip().Out(out Label label);
        label.Format = label.Format with { Wrap = true, LineSpacing = 0.9f };
        return caption;
    }

    static string? SourceIcon(ShopItem item) => item.shopItemType switch
    {
        ShopItemType.SkinCoins => "icons/coin",
        ShopItemType.Pachinko => "icons/mode-pachinko",
        ShopItemType.ExternalLink => Array.Find(OutsideLink.All, link => item.Id.Contains(link.ItemId))?.Icon,
        _ => null,
    };
}

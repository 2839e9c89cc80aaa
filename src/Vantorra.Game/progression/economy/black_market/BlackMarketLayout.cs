/*
 * Builds the black market's section: a banner with a timer pill above a row of cards. Build makes
 * as many cards as BlackMarketManager offers and hands their components, in order, to
 * BlackMarketUI, which fills them later. Card assembles the visuals of one card and wires them
 * into a BlackMarketItemUI, while Tagged makes the labels whose texts carry size tags. No item
 * data is read here, so cards start out empty and inactive.
 */
namespace Vantorra.Game.Progression;

/// <summary>The market's section of black-market cards.</summary>
public static class BlackMarketLayout
{
    const float CardWidth = 300;
    const float CardHeight = 584;
    const float PriceWidth = CardWidth - 40;
    const float PriceHeight = 104;
    /// <summary>
    /// Shared by the rays and the skin, so that the glow stays behind the picture when either is
    /// moved.
    /// </summary>
    const float PictureY = -228;

    /// <summary>The cards' texts carry size tags for a screen of about half the size, so their labels are enlarged.</summary>
    const float TagScale = 1.7f;

    static readonly Color Night = Color.Hex(0x2A1240);

    public static SceneObject Build()
    {
        var cards = Enumerable.Range(1, BlackMarketManager.OfferSize).Select(number => Card().Named($"Offer {number}")).ToList();
        var timer = Kit.Pill("icons/clock", "").At(Anchor.Right).Out(out Label timerText);
        var banner = MarketPageLayout.Banner("icons/black-market", "Black market", timer);

        return MarketPageLayout.Section("Black Market", Night, banner, Kit.Row(18, cards)).With(new BlackMarketUI
        {
            timerText = timerText,
            bannerBlackMarket = banner,
            blackMarketItemUI = cards.ConvertAll(card => card.Require<BlackMarketItemUI>()),
        });
    }

    static SceneObject Card()
    {
        var glow = new UIRotator { rotationSpeed = -40 };
        var dance = new Animator();
        var ground = Kit.Card().Sized(CardWidth, CardHeight).Out(out Box background);
        var header = Kit.Shape(Color.White, 28).Sized(CardWidth - 24, 72).At(Anchor.Top, y: -12).Out(out Box top);
        var xp = Kit.Pill("icons/xp", "", 56).At(Anchor.TopLeft, 14, -92).Out(out Label xpText);
        var price = Kit.Card(color: Palette.Confirm).Sized(PriceWidth, PriceHeight).At(Anchor.Bottom, y: 28);
        // Takes the same place and size as the price, since BlackMarketItemUI shows just one of
        // the two.
        var bought = Kit.Well(Kit.Row(8, Kit.Picture("icons/check", 56), Kit.Title("Owned", TextSize.Body)))
            .Sized(PriceWidth, PriceHeight)
            .At(Anchor.Bottom, y: 28);

        // The labels and the picture come out of this call, so the component below can be made
        // only after it. The info panel sits at 144 because the price ends at 28 + 104 = 132,
        // which leaves a gap of 12.
        ground.Holding(
            Kit.Picture("ui/rays", CardWidth - 16, Palette.Cream.WithAlpha(0.6f)).CenteredAt(Anchor.Top, y: PictureY).With(glow),
            header.Holding(Kit.Title("", 40).Stretched(12, 0, 12, 0).Out(out Label name)),
            Kit.Picture((Sprite?)null, 264).CenteredAt(Anchor.Top, y: PictureY + 16).With(dance).Out(out Image picture),
            xp,
            Kit.Shape(Palette.Ink.WithAlpha(0.6f), 24)
                .Sized(PriceWidth, 96)
                .At(Anchor.Bottom, y: 144)
                .Holding(Tagged(PriceWidth - 16, 96, 32).Out(out Label info)),
            price.Holding(Tagged(PriceWidth, PriceHeight, 52).CenteredAt(Anchor.Center, y: 6).Out(out Label priceText)),
            bought);

        var card = new BlackMarketItemUI
        {
            skin = picture,
            itemRarityBG = background,
            itemRarityTopHolder = top,
            nameText = name,
            starXpText = xpText,
            skipInfoText = info,
            priceText = priceText,
            starXpGO = xp,
            boughtItemGO = bought,
            priceGO = price,
            glowUIRotator = glow,
            animator = dance,
        };
        // Inactive until BlackMarketItemUI.UpdateUI receives an item and switches the card on.
        return Kit.Tappable(ground, card.OnClick).With(card).Inactive();
    }

    static SceneObject Tagged(float width, float height, float size)
    {
        // Size and box are divided by the scale applied next, so plain text keeps the size asked
        // for and only tagged text grows: 52 stays 52, while a tag of 32 shows as 54.4.
        var text = Kit.Title("", size / TagScale).Sized(width / TagScale, height / TagScale);
        text.Transform.SetScale(TagScale);
        return text;
    }
}

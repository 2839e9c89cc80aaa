/*
 * Builds the daily coins section: a banner above two cards, one for each coin product in
 * MarketSettings. Card creates the visuals together with their MarketCoinsItemsUI and returns the
 * timer label separately, because MarketCoinsUI, which receives both cards, gets the timers as
 * well. Which button a card shows is left to its component at run time.
 */
namespace Vantorra.Game.Progression;

/// <summary>The market's section of daily coins.</summary>
public static class MarketCoinsLayout
{
    const float CardWidth = 456;
    const float CardHeight = 496;
    const float ButtonWidth = 400;
    const float ButtonHeight = 128;

    public static SceneObject Build()
    {
        var settings = MarketSettings.Load();
        var cards = Kit.Row(
            Card(settings.freeCoins, "icons/coin-pile", Color.Hex(0x2F9E8F), out var free, out var freeTimer),
            Card(settings.rewardedCoins, "icons/coin-bag", Color.Hex(0x3F7FD8), out var rewarded, out var rewardedTimer));

        return MarketPageLayout.Section("Daily Coins", Palette.Panel, Banner(), cards).With(new MarketCoinsUI
        {
            marketCoinsItems = [free, rewarded],
            freeCoinsTimerText = freeTimer,
            rewardedCoinsTimerText = rewardedTimer,
        });
    }

    static SceneObject Banner() =>
        MarketPageLayout.Banner("icons/gift", "Daily coins", SkinFigureLayout.Worn(168).CenteredAt(Anchor.Right, -88, 16));

    static SceneObject Card(CoinProduct product, string picture, Color color, out MarketCoinsItemsUI card, out Label timer)
    {
        // Either card gets both buttons, and the product's type decides which one appears, so the
        // settings can change a type without a change here.
        var free = Kit.Button("Free", Palette.Confirm, width: ButtonWidth, height: ButtonHeight).Named("Free Coins");
        var rewarded = Kit.Button("Get", Palette.Gold, icon: "icons/gift", width: ButtonWidth, height: ButtonHeight)
            .Named("Rewarded Coins");
        // Holds the timer label, so the time is visible only while the card has nothing to claim.
        var wait = Kit.Well(Kit.Row(16, Kit.Picture("icons/clock", 64), Kit.Title("", TextSize.Small).Out(out timer)))
            .Sized(ButtonWidth, ButtonHeight);
        var coins = Kit.Picture(picture, 216).CenteredAt(Anchor.Top, y: -136).With(new IdleMotion { BobHeight = 6 });
        var amount = Kit.Row(12, Kit.Picture("icons/coin", 64), Kit.Title("", TextSize.Title).Out(out Label amountText));
        var left = Kit.Pill(null, "", 56).Named("Claims Left");

        card = new MarketCoinsItemsUI
        {
            coinProduct = product,
            coinAmountText = amountText,
            freeCoinsButton = free,
            rewardedCoinsButton = rewarded,
            notAvailableButton = wait,
            moneyAnimationStartingPoint = coins.Transform,
            claimsLeft = left,
            claimsLeftText = left.GetInChildren<Label>()!,
        };
        // Both buttons lead to the same handler, which tells the two cases apart by the product's
        // type.
        free.Require<Button>().Clicked += card.OnClick;
        rewarded.Require<Button>().Clicked += card.OnClick;

        return Kit.Card(color: color).Sized(CardWidth, CardHeight).With(card).Holding(
            Kit.Group("Light", Kit.Rays(400, Palette.Cream.WithAlpha(0.4f)).CenteredAt(Anchor.Top, y: -136))
                .Stretched(Kit.OutlineWidth)
                .With(new Clip()),
            coins,
            amount.CenteredAt(Anchor.Top, y: -284),
            free.At(Anchor.Bottom, y: 32),
            rewarded.At(Anchor.Bottom, y: 32),
            wait.At(Anchor.Bottom, y: 32),
            left.At(Anchor.TopRight, -20, -20));
    }
}

/*
 * Builds the currency counters, which differ only in widget, currency, icon and button name. Build
 * makes the parts first and then connects them: the display gets the label to write to, the
 * animator for collected money and the icon as its target. The same icon serves as the picture and
 * as the template for the animation.
 */
namespace Vantorra.Game.UI;

/// <summary>The counters at the top right, which lie over pages and popups.</summary>
public static class CurrencyWidgetLayout
{
    public static SceneObject SkinCoins() => Build(UIWidget.SkinCoinsWidget, Currencies.SkinCoins, "icons/coin", "Add Coins");

    public static SceneObject SkipTickets() =>
        Build(UIWidget.SkipTicketsWidget, Currencies.SkipTickets, "icons/skip-ticket", "Add Tickets");

    static SceneObject Build(UIWidget widget, Currency currency, string icon, string addName)
    {
        var picture = Kit.Picture(icon, 96).CenteredAt(Anchor.Left, 24);
        var flight = new CollectedMoneyAnimator { iconTemplate = EasingTransition.Icon(icon) };
        // The zero is only the starting text; the label itself goes to the display below.
        var count = Kit.Title("0", 48).Stretched(80, 0, 76, 0).Out(out Label text);
        var display = new CurrencyDisplayText
        {
            Currency = currency,
            Text = text,
            MoneyAnimator = flight,
            AnimationTarget = picture.RectTransform,
        };

        var add = Kit.IconButton(addName, "icons/plus", Palette.Confirm, OpenMarket, 84).At(Anchor.Right, 8);
        var counter = Kit.Well(Kit.Frame(312, 80, picture, count, add), Box.Round).At(Anchor.TopRight, -Kit.Margin - 8, -52);
        return Kit.Widget(widget, Kit.Group("Counter", counter).With(flight, display), add);

        // Uses display, which is assigned before any tap can happen. The market's rectangle is
        // looked up at the tap, so GameManager need not be ready while the counter is built.
        void OpenMarket() => display.RedirectToShopAnimated(GameManager.Instance.marketCoinsUI.RectTransform);
    }
}

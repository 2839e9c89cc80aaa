/*
 * Shows a currency's balance and serves as the target for coins that fly in. While enabled, a
 * label is entered in a shared table under its currency, where Currency.AddAnimated looks it up,
 * and it follows the currency's change event. The RedirectToShop methods open the market page and
 * scroll to an entry.
 */
using System.Globalization;

namespace Vantorra.Game.Progression;

/// <summary>The label of a currency's balance, into which its gains fly.</summary>
public sealed class CurrencyDisplayText : Component
{
    const float ScrollSeconds = 1;

    static readonly AppLocal<Dictionary<Currency, CurrencyDisplayText>> activeCurrencyDisplayTexts = new(() => []);

    public required Currency Currency { get; init; }

    public required Label Text { get; init; }

    public required CollectedMoneyAnimator MoneyAnimator { get; init; }

    /// <summary>Where the flying icons land.</summary>
    public required Transform AnimationTarget { get; init; }

    /// <summary>The label of that currency that was enabled last, while it stays enabled.</summary>
    public static CurrencyDisplayText? GetCurrencyDisplayText(Currency currency) =>
        activeCurrencyDisplayTexts.Value.GetValueOrDefault(currency);

    /// <summary>
    /// Moves icons only; Currency has stored the gain already and raises the counts that the label
    /// then shows.
    /// </summary>
    public void AnimateEarnedMoney(int amount, Transform startingPoint) => MoneyAnimator.Animate(startingPoint, AnimationTarget, amount);

    public void UpdateText() => UpdateText(Currency.GetValue());

    /// <summary>
    /// The count may be an interim figure of a running count-up, so it is shown as given and not
    /// read from the balance.
    /// </summary>
    public void UpdateText(int count) => Text.Text = count.ToString(CultureInfo.InvariantCulture);

    public void RedirectToShopAnimated(RectTransform? item) => RedirectToShop(item, animated: true);

    public void RedirectToShopNonAnimated(RectTransform? item) => RedirectToShop(item, animated: false);

    /// <summary>Opens the market, scrolled to one of its entries.</summary>
    public void RedirectToShop(RectTransform? item, bool animated)
    {
        UIFlowManager.Instance.OpenCustomPage(UIPage.ShopPage);
        // Without an item, or outside a scroll view, the page just opens where it is.
        if (item?.SceneObject.GetInParents<ScrollView>() is not { } view)
            return;

        float target = view.GetPositionToScrollTo(item);
        if (animated)
            Extensions.CountTo(view.VerticalNormalizedPosition, target, ScrollSeconds, ScrollTo, easing: EasingFunctions.QUARTIC_EASE_OUT);
        else
            ScrollTo(target);

        void ScrollTo(float position) => view.VerticalNormalizedPosition = position;
    }

    protected override void OnEnabled()
    {
        activeCurrencyDisplayTexts.Value[Currency] = this;
        // Catches up on changes missed while the label was disabled and not subscribed.
        UpdateText();
        Currency.OnCurrencyCountChanged += UpdateText;
    }

    protected override void OnDisabled()
    {
        // A label enabled later may have taken the entry, and that one must stay.
        if (GetCurrencyDisplayText(Currency) == this)
            activeCurrencyDisplayTexts.Value.Remove(Currency);

        Currency.OnCurrencyCountChanged -= UpdateText;
    }
}

using System.Globalization;

namespace Vantorra.Game.Progression;

/// <summary>The label of a currency's balance, into which its gains fly.</summary>
public sealed class CurrencyDisplayText : Component
{
    static readonly AppLocal<Dictionary<Currency, CurrencyDisplayText>> activeCurrencyDisplayTexts = new(() => []);

    public required Currency Currency { get; init; }

    public required Label Text { get; init; }

    public required CollectedMoneyAnimator MoneyAnimator { get; init; }

    /// <summary>Where the flying icons land.</summary>
    public required Transform AnimationTarget { get; init; }

    /// <summary>The label of that currency that was enabled last, while it stays enabled.</summary>
    public static CurrencyDisplayText? GetCurrencyDisplayText(Currency currency) => activeCurrencyDisplayTexts.Value.GetValueOrDefault(currency);

    public void AnimateEarnedMoney(int amount, Transform startingPoint) => MoneyAnimator.Animate(startingPoint, AnimationTarget, amount);

    public void UpdateText() => UpdateText(Currency.GetValue());

    public void UpdateText(int count) => Text.Text = count.ToString(CultureInfo.InvariantCulture);

    // LINK(MarketManager): RedirectToShop(item, animated), RedirectToShopAnimated(item) and RedirectToShopNonAnimated(item)

    protected override void OnEnabled()
    {
        activeCurrencyDisplayTexts.Value[Currency] = this;
        UpdateText();
        Currency.OnCurrencyCountChanged += UpdateText;
    }

    protected override void OnDisabled()
    {
        if (GetCurrencyDisplayText(Currency) == this)
            activeCurrencyDisplayTexts.Value.Remove(Currency);

        Currency.OnCurrencyCountChanged -= UpdateText;
    }
}

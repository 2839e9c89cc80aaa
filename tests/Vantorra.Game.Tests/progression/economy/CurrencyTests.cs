/*
 * Checks that a currency is stored, spent only when it suffices, and shown on its label in step
 * with the flying icons. xUnit builds a new instance for each test, so each has its own app, whose
 * cache must be started before the currency is used.
 */
namespace Vantorra.Game.Tests;

public sealed class CurrencyTests : IDisposable
{
    readonly HeadlessApp app = new();

    public CurrencyTests() => app.StartCache();

    static Currency Coins => Currencies.SkinCoins;

    public void Dispose() => app.Dispose();

    [Fact]
    public void OnlyAnAffordablePurchaseIsPaidAndTheBalanceOutlivesTheRun()
    {
        Coins.AddAnimated(50, null);
        // A negative gain must be ignored: 50 - 20 leaves the 30 that is spent after the relaunch,
        // whereas 45 would leave only 25.
        Coins.AddAnimated(-5, null);
        Assert.False(Coins.Purchase(51));
        Assert.True(Coins.Purchase(20));

        app.Relaunch();
        app.StartCache();

        Assert.True(Coins.Purchase(30));
        Assert.Equal(0, Coins.GetValue());
        Assert.Contains("SkinCoins_currency", Services.Require<DataCache>().GetOnlineSavedKeys());
    }

    [Fact]
    public void AnAnimatedGainIsStoredAtOnceAndShownWhenTheIconsArrive()
    {
        var label = new Label();
        var flight = new CollectedMoneyAnimator();
        var widget = SceneObject.Instantiate(() => SceneObject.Element("Coins", new Canvas(), label, flight));
        widget.Add(new CurrencyDisplayText { Currency = Coins, Text = label, MoneyAnimator = flight, AnimationTarget = widget.Transform });

        Coins.AddAnimated(100, widget.Transform);
        app.Seconds(flight.radiusDuration + flight.moveDuration - 0.1);
        // The full sum is stored while the icons are still 0.1 seconds from landing.
        Assert.Equal((100, "0"), (Coins.GetValue(), label.Text));

        app.Seconds(0.1 + flight.totalDuration / 2);
        Assert.InRange(int.Parse(label.Text), 1, 99);

        // A spend in the middle of the count must not be painted over.
        Coins.Purchase(30);
        app.Seconds(1);
        Assert.Equal("70", label.Text);
        Assert.Empty(app.Failures);
    }
}

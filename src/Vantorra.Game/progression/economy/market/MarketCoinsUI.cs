/*
 * Calls Init on each coin card when the component is enabled or the daily reset calls UpdateUI,
 * and polls one countdown per frame to fill both timer labels with the same text.
 */
namespace Vantorra.Game.Progression;

/// <summary>The market's daily coin cards, with the countdowns that they show once they are used up.</summary>
public sealed class MarketCoinsUI : Component
{
    public required List<MarketCoinsItemsUI> marketCoinsItems;
    public required Label freeCoinsTimerText;
    public required Label rewardedCoinsTimerText;

    Countdown? countdown;

    public void Init() => countdown = new Countdown(TimerManager.DailyTimer);

    public void UpdateUI() => marketCoinsItems.ForEach(card => card.Init());

    public void UpdateTimer(string remainingTime) =>
        freeCoinsTimerText.Text = rewardedCoinsTimerText.Text = $"available\nin <color=#FCD225>{remainingTime}</color>";

    protected override void OnEnabled() => UpdateUI();

    protected override void OnFrame()
    {
        // Without Init there is no countdown, and a null text leaves both labels as they are.
        if (countdown?.NextText() is { } remaining)
            UpdateTimer(remaining);
    }
}

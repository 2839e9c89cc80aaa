/*
 * Passes the tester's one action straight on to the market manager's daily item, and keeps no
 * state itself.
 */
namespace Vantorra.Game.Testers;

/// <summary>Offers the market's free coins again.</summary>
[AutoRegisteredCheat]
[ExposeClass]
public sealed class VACheatMarket : AVACheat
{
    public override string GetConsoleDisplayName => "Market";

    [ExposeMethod(GroupName = VACheats.Group)]
    public void ResetDailyCoins() => GameManager.Instance.marketManager.ResetDailyItem();
}

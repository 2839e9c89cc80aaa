namespace Vantorra.Workbench;

/// <summary>
/// Each gain or spend of coins leads from the last balance to the new one. This catches a coin that is paid in silence,
/// and an overdraft, which the stored balance hides by stopping at zero.
/// </summary>
public sealed class CoinsAddUp : IMonkeyRule
{
    App? run;
    long balance;

    public string? FindBreach(GameEvent reported)
    {
        if (reported.Payment == null || reported["resource_name"] != "skin_coins")
            return null;

        long change = Numbers.Integer(reported["resource_amount"]) * (reported.Name == "resources_spend" ? -1 : 1) ?? 0;
        long before = balance;
        balance = Numbers.Integer(reported["resource_balance"]) ?? 0;

        // What is paid on the way out of a run may go unreported.
        bool isSameRun = run == App.Current;
        run = App.Current;
        return isSameRun && before + change != balance ? $"{before} coins and {change} for {reported["source"]} made {balance}." : null;
    }
}

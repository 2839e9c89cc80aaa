/*
 * Looks through the stored keys with the skin coin suffix and reports the first whose value is
 * below zero; null passes.
 */
namespace Vantorra.Workbench;

/// <summary>No stored balance is below zero.</summary>
public sealed class NoNegativeCurrency : IMonkeyRule
{
    public string? FindBreach(GameDriver game) =>
        Preferences.Keys.FirstOrDefault(IsNegativeCurrency) is { } key ? $"{key} is negative." : null;

    static bool IsNegativeCurrency(string key) =>
        key.EndsWith(Currencies.SkinCoins.KeySuffix, StringComparison.Ordinal) && Preferences.Find(key) is < 0;
}

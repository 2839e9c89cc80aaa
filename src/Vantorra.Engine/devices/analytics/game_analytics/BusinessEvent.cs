namespace Vantorra.Engine;

/// <summary>A store purchase for GameAnalytics. The amount is in hundredths of the currency.</summary>
public sealed record BusinessEvent(
    string Currency,
    int Amount,
    string ItemType,
    string ItemId,
    string? CartType,
    string? Receipt,
    string? Signature);

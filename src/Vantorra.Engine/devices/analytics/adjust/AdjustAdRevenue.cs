namespace Vantorra.Engine;

/// <summary>What one ad impression earned, for Adjust.</summary>
public sealed record AdjustAdRevenue(string Source, double Amount, string Currency, string? Network, string? Unit, string? Placement);

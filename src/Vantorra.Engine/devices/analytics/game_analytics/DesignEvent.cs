namespace Vantorra.Engine;

/// <summary>A named number for GameAnalytics.</summary>
public sealed record DesignEvent(string Name, float Value);

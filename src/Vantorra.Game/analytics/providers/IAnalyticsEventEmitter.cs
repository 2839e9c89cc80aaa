namespace Vantorra.Game.Analytics;

/// <summary>Marks a provider that takes events.</summary>
public interface IAnalyticsEventEmitter;

namespace Vantorra.Game.Analytics;

/// <summary>Marks a provider that takes transactions.</summary>
public interface IAnalyticsTransactionEmitter;

namespace Vantorra.Game.Analytics;

/// <summary>Marks a provider that takes user properties.</summary>
public interface IAnalyticsPropertyEmitter;

namespace Vantorra.Game.Analytics;

/// <summary>What the hub shares across the whole run. It outlives a reset of the service, and exists before its start.</summary>
sealed class AnalyticsHubState
{
    public Dictionary<string, AnalyticsProvider> ProvidersByName { get; } = AnalyticsCenter.GetProvidersByNamesFromConfigs();

    public TriggeredQueueManager<AnalyticsObject> QueueManager { get; } = new(null);

    public List<Action<Dictionary<string, object?>>> EventContextSetters { get; } = [];

    /// <summary>Closed while the app is in the background: an event is stamped only once the focus is back.</summary>
    public Gate Focus { get; } = new(isOpen: true);

    /// <summary>Closed until all services have started, since they supply an event's context.</summary>
    public Gate Services { get; } = new(isOpen: false);

    public string? LastOpenedMenuName { get; set; }
}

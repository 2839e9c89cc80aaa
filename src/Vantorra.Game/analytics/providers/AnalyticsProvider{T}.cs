namespace Vantorra.Game.Analytics;

/// <summary>A provider with a configuration record of its own type.</summary>
public abstract class AnalyticsProvider<T> : AnalyticsProvider where T : AnalyticsConfigTemplate
{
    public T? Config => configuration as T;

    public bool HasConfig => Config != null;
}

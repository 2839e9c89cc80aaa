/*
 * Creates the analytics providers from their configurations, starts them and hands them the queued
 * items. GetProvidersByNamesFromConfigs builds the registry by name.
 * SetupAndInitProvidersThenUnlockQueue gives each provider its consent and configuration in turn
 * and only afterwards opens the queue, whose items reach the providers through
 * BridgeActionProcess. A provider that cannot be created or started does not stop the others.
 */
namespace Vantorra.Game.Analytics;

public sealed partial class AnalyticsCenter
{
    /// <summary>Keeps the providers' start-up work out of one and the same frame.</summary>
    const int MillisecondsBetweenProviders = 100;

    public static IReadOnlyCollection<string> ProviderNames => Shared.ProvidersByName.Keys;

    /// <summary>
    /// A copy, unlike ProviderNames, which hands out the registry's own keys.
    /// </summary>
    public static IReadOnlyList<string> GetAllProviders() => [.. ProviderNames];

    internal static Dictionary<string, AnalyticsProvider> GetProvidersByNamesFromConfigs()
    {
        var registry = new Dictionary<string, AnalyticsProvider>();
        if (AnalyticsProviderConfig.Instance?.configurations is not { } configurations)
        {
            QuorLog.Error(LOG_ID, "Failed to instantiate providers because no provider configs could be found. "
                + "Either AnalyticsProviderConfig or its configurations field is null");
            // An empty registry rather than null, so a caller can loop over it without a check.
            return registry;
        }

        foreach (var configuration in configurations)
            Register(TryCreate(configuration), registry);
        return registry;
    }

    static AnalyticsProvider? TryCreate(AnalyticsConfigTemplate configuration)
    {
        // An exception is logged and becomes null, which Register then reports and leaves out.
        try
        {
            return configuration.CreateProvider();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    static void Register(AnalyticsProvider? provider, Dictionary<string, AnalyticsProvider> registry)
    {
        if (provider == null)
        {
            QuorLog.Error(LOG_ID, "Found a null provider, its instantiation has failed! Provider will be ignored.");
        }
        else if (string.IsNullOrEmpty(provider.Name))
        {
            QuorLog.Error(
                LOG_ID,
                $"Found a provider with no name! Provider will be ignored. Provider class name: {provider.GetType().Name}");
        }
        else if (!registry.TryAdd(provider.Name, provider))
        {
            // TryAdd keeps the provider that was registered first; names that differ only in case
            // count as different.
            QuorLog.Error(LOG_ID, "Found a provider with a duplicated name! This second provider will be ignored. "
                + $"Provider class name: {provider.GetType().Name}, already registered for {registry[provider.Name].GetType().Name}");
        }
    }

    static void BridgeActionProcess(AnalyticsObject item)
    {
        if (item.Type == AnalyticsItemType.UNDEFINED)
            return;

        foreach (string name in item.Providers ?? [])
        {
            if (Shared.ProvidersByName.TryGetValue(name, out var provider))
            {
                if (provider.CanRunOnPlatform && provider.Accepts(item.Type))
                    provider.SendAnalyticsMessage(item);
            }
            else if (item.Type == AnalyticsItemType.EVENT)
            {
                // Only events report an unknown provider; other item types skip it silently.
                QuorLog.Error(LOG_ID, $"Failed to send {item.ToShortString()} to non-existing provider {name}.");
            }
        }

        // The item can be reused from here on, so a provider must not hold on to it after
        // SendAnalyticsMessage returns.
        AnalyticsObject.POOL.ReturnOne(item);
    }

    static void ResetProviders()
    {
        foreach (var provider in Shared.ProvidersByName.Values)
            provider.Reset();
    }

    async Task SetupAndInitProvidersThenUnlockQueue(CancellationToken cancellationToken)
    {
        foreach (var provider in Shared.ProvidersByName.Values)
        {
            // Matched without regard to case; where no configuration matches, Init gets null.
            var configuration = AnalyticsProviderConfig.Instance?.configurations
                ?.Find(record => string.Equals(record.Name, provider.Name, StringComparison.InvariantCultureIgnoreCase));

            // A provider that cannot start must not keep the queue locked for the others.
            Log.Guard(() =>
            {
                // Consent comes before Init, so that the provider already has it when it starts.
                provider.SetUserConsent(HasConsent);
                provider.Init(configuration);
            });
            // The pause follows the last provider too: four of them hold the queue back for about
            // 400 ms at least.
            await Delay.Milliseconds(MillisecondsBetweenProviders, cancellationToken);
        }

        // Set before the unlock, since items may be processed as soon as the queue is open.
        Shared.QueueManager.SetProcessItemFunction(BridgeActionProcess);
        Shared.QueueManager.TryUnlockQueue();
    }

    void SetGdprConsent()
    {
        foreach (var provider in Shared.ProvidersByName.Values)
            provider.SetUserConsent(HasConsent);
    }

    void CancelProviderStart()
    {
        // Does nothing when no start is under way. Clearing the field keeps a second call from
        // touching the disposed source.
        providerStart?.Cancel();
        providerStart?.Dispose();
        providerStart = null;
    }
}

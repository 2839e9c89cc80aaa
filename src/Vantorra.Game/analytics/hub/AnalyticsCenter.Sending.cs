/*
 * Takes events, transactions and user properties from callers and puts them into the shared queue
 * as pooled AnalyticsObject items. Events and transactions pass two gates in turn: they are built
 * and stamped on passing Focus, then normalised and queued on passing Services. User properties
 * skip both gates. The copied parameters belong to the item from its creation on.
 */
namespace Vantorra.Game.Analytics;

public sealed partial class AnalyticsCenter
{
    const float DefaultEventValue = 1;
    const int ParameterCapacity = 64;
    const int ParameterPoolCapacity = 32;

    static readonly AppLocal<DictPool<string, object?>> paramDictPool =
        new(() => new DictPool<string, object?>(ParameterCapacity, ParameterPoolCapacity));

    public static DictPool<string, object?> ParamDictPool => paramDictPool.Value;

    /// <summary>The setter sees the parameters of every event and transaction, and may add or replace entries.</summary>
    public static void AddEventContextSetter(Action<Dictionary<string, object?>> contextSetter) =>
        Shared.EventContextSetters.Add(contextSetter);

    /// <summary>The parameters are copied before this returns. No providers means all of them.</summary>
    public void SendEvent(
        string eventName,
        float value = DefaultEventValue,
        Dictionary<string, object?>? parameters = null,
        IReadOnlyCollection<string>? providers = null) => SendEventInternal(eventName, value, parameters, providers);

    /// <summary>Waits for nothing, so it overtakes events that do.</summary>
    public void SetUserProperty(string propertyName, object? value, IReadOnlyCollection<string>? providers = null) =>
        SetUserPropertyInternal(propertyName, value, providers);

    /// <summary>
    /// One that lacks any of <see cref="EventParametersKeys.TRANSACTION_RESERVED_KEYS"/> goes to all providers as a plain event.
    /// </summary>
    public void SendTransaction(Dictionary<string, object?> parameters, IReadOnlyCollection<string>? providers = null)
    {
        // Copied ahead of the gate, since the work below may run long after the caller has changed
        // or reused its dictionary.
        var copy = ParamDictPool.GetCopyOf(parameters);
        // The check looks at the keys alone, so a null value still counts as present. Without
        // funnel_id, for example, the item becomes the event "custom purchase" with value 1.
        Shared.Focus.Pass(() => QueueWhenServicesAreUp(EventParametersKeys.TRANSACTION_RESERVED_KEYS.All(copy.ContainsKey)
            ? AnalyticsObject.GetOneAsTransaction(copy, OrAll(providers))
            : AnalyticsObject.GetOneAsEvent("custom purchase", DefaultEventValue, copy, ProviderNames)));
    }

    internal static void SendEventInternal(
        string eventName,
        float value = DefaultEventValue,
        Dictionary<string, object?>? parameters = null,
        IReadOnlyCollection<string>? providers = null)
    {
        var copy = ParamDictPool.GetCopyOf(parameters);
        // The item is built inside the first gate, so a long wait for the services does not shift
        // its stamp.
        Shared.Focus.Pass(() => QueueWhenServicesAreUp(AnalyticsObject.GetOneAsEvent(eventName, value, copy, OrAll(providers))));
    }

    /// <summary>
    /// The name is harmonised here because NormalizeEvent is not run on this path: "Skill Level" is
    /// sent as "skill_level".
    /// </summary>
    internal static void SetUserPropertyInternal(string propertyName, object? value, IReadOnlyCollection<string>? providers = null) =>
        Shared.QueueManager.AddToQueue(
            AnalyticsObject.GetOneAsUserProperty(StringHarmonization.ToLowerSnakeCase(propertyName), value, OrAll(providers)));

    /// <summary>
    /// An empty collection is treated like null.
    /// </summary>
    static IReadOnlyCollection<string> OrAll(IReadOnlyCollection<string>? providers) =>
        providers is { Count: > 0 } ? providers : ProviderNames;

    static void QueueWhenServicesAreUp(AnalyticsObject item) => Shared.Services.Pass(() =>
    {
        NormalizeEvent(item);
        Shared.QueueManager.AddToQueue(item);
    });
}

namespace Vantorra.Game.Core;

public sealed partial class ServicesManager
{
    /// <summary>The service registered under exactly this type. One that has not started with success is refused with an error.</summary>
    public T? GetService<T>(bool skipInitializedCheck = false) where T : class
    {
        if (skipInitializedCheck || GetServiceStatus<T>() == ServiceStatus.SUCCESS)
            return servicesByType.GetValueOrDefault(typeof(T))?.instance as T;

        Log.Error($"{LogPrefix}Failed to get service '{typeof(T).FullName}', it's not initialized yet!");
        return null;
    }

    public ServiceStatus GetServiceStatus<T>() => GetServiceStatus(typeof(T));

    public ServiceStatus GetServiceStatus(Type type) => FindWrapper(type)?.status ?? ServiceStatus.UNKNOWN;

    public Task<ServiceStatus> WaitForService<T>() => WaitForService(typeof(T));

    /// <summary>Completes with the service's final status, also when it is asked for before the start.</summary>
    public Task<ServiceStatus> WaitForService(Type type) =>
        FindWrapper(type)?.GetInitTaskCompletionSource() ?? Task.FromResult(ServiceStatus.UNKNOWN);

    /// <summary>The token does not shorten the wait; it only turns its result into a cancellation.</summary>
    public async Task<ServiceStatus> WaitForService<T>(CancellationToken cancellationToken)
    {
        if (servicesByType.GetValueOrDefault(typeof(T)) is { status: ServiceStatus.SUCCESS or ServiceStatus.FAILURE } ended)
            return ended.status;

        var status = await WaitForService<T>();
        cancellationToken.ThrowIfCancellationRequested();
        return status;
    }

    public Task<ServiceStatus[]> WaitForServices(params Type[] types) => Task.WhenAll(types.Select(WaitForService));

    internal T? FindStartedService<T>() where T : class =>
        servicesByType.GetValueOrDefault(typeof(T)) is { status: ServiceStatus.SUCCESS } started ? started.instance as T : null;

    ServiceWrapper? FindWrapper(Type type)
    {
        if (servicesByType.TryGetValue(type, out var wrapper))
            return wrapper;

        if (servicesByType.Count == 0)
        {
            Log.Error($"{LogPrefix}Failed to get service '{type.FullName}' status, ServicesManager is not yet ready to provide services' statuses.");
            return null;
        }

        Log.Error($"{LogPrefix}Type '{type.FullName}' is not a service.");
        if (Settings.enableLogs)
            Log.Error($"{LogPrefix}Available services are : {string.Concat(services.Select(known => "\n" + known.type.FullName))}");
        return null;
    }
}

namespace Vantorra.Game.Core;

/// <summary>One registered service, with the state of its start.</summary>
public sealed class ServiceWrapper(Type type, IService instance)
{
    public readonly Type type = type;
    public readonly IService instance = instance;

    // A service may report from another thread.
    readonly Lock gate = new();
    TaskCompletionSource<ServiceStatus>? completion;

    public ServiceStatus status { get; private set; } = ServiceStatus.NOT_STARTED;

    /// <summary>Starts the dependencies and then the service, or joins the start that was made already.</summary>
    public async Task<ServiceStatus> InitializeService(ServicesManager servicesManager, int timeoutSeconds)
    {
        var result = GetInitTaskCompletionSource();
        if (status != ServiceStatus.NOT_STARTED)
        {
            Log.Warning($"[ServicesManager] Service warning: Trying to initialize this service more than once : {type}");
            return await result;
        }

        status = ServiceStatus.IN_PROGRESS;
        await servicesManager.InitializeDependencies(this);
        Start();
        if (!result.IsCompleted)
            await FailIfLate(result, (instance as IServiceTimeoutOverride)?.InitTimeoutDelay ?? timeoutSeconds);
        return await result;
    }

    /// <summary>Ends the start. Only the first report counts.</summary>
    public void OnServiceInitialized(ServiceStatus newStatus)
    {
        lock (gate)
        {
            if (status != ServiceStatus.IN_PROGRESS)
                return;
            status = newStatus;
        }

        if (completion?.TrySetResult(newStatus) != true)
            Log.Error($"Could not set result after initialization of the {type.FullName}");
    }

    public void OnServiceInitialized(IServiceAsync serviceInstance, ServiceStatus newStatus) => OnServiceInitialized(newStatus);

    public void ResetService()
    {
        completion = null;
        status = ServiceStatus.NOT_STARTED;
        instance.ResetService();
    }

    /// <summary>The final status of the start that is running, has ended or comes next.</summary>
    public Task<ServiceStatus> GetInitTaskCompletionSource() => (completion ??= new()).Task;

    void Start()
    {
        if (instance is IServiceAwaited awaited)
        {
            StartAwaited(awaited).HandleBackgroundException();
            return;
        }

        if (instance is IServiceAsync announcing)
        {
            announcing.OnInitialized -= OnServiceInitialized;
            announcing.OnInitialized += OnServiceInitialized;
        }

        if (instance.Init() is (ServiceStatus.SUCCESS or ServiceStatus.FAILURE) and var answer)
            OnServiceInitialized(answer);
    }

    async Task StartAwaited(IServiceAwaited awaited)
    {
        var answer = ServiceStatus.FAILURE;
        try
        {
            answer = await awaited.AsyncInit();
        }
        catch (Exception exception)
        {
            // It still has to report: a service without a time-out would hold up the start-up for ever.
            Log.Exception(exception);
        }

        OnServiceInitialized(answer);
    }

    async Task FailIfLate(Task result, int timeoutSeconds)
    {
        if (timeoutSeconds < 0)
            return;

        // This timer is set after the service's own, so one of the same length fires first.
        if (timeoutSeconds > 0)
            await Task.WhenAny(result, Delay.Seconds(timeoutSeconds));
        if (result.IsCompleted)
            return;

        Log.Error($"[ServicesManager] Service error: Init timed out for service of type {type} after ${timeoutSeconds} seconds.");
        OnServiceInitialized(ServiceStatus.FAILURE);
    }
}

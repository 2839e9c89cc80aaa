namespace Vantorra.Game.Analytics;

/// <summary>The hub's outlet to one destination. Items wait in its own queue until its start unlocks it.</summary>
public abstract class AnalyticsProvider
{
    CancellationTokenSource? initCancellation;

    protected AnalyticsProvider() => Queue = new TriggeredQueueManager<AnalyticsObject>(BridgeProcessor);

    public abstract bool IsReady { get; }

    public abstract string Name { get; }

    public virtual string LogEmitterId => Name + "Provider";

    public abstract bool CanRunOnPlatform { get; }

    public bool CanSendEvent => this is IAnalyticsEventEmitter;

    public bool CanSendProperty => this is IAnalyticsPropertyEmitter;

    public bool CanSendTransaction => this is IAnalyticsTransactionEmitter;

    /// <summary>Survives resets, so that <see cref="Setup"/> succeeds only once.</summary>
    public bool HasBeenSetup { get; private set; }

    protected static DictPool<string, object?> DictPool => AnalyticsCenter.ParamDictPool;

    protected AnalyticsConfigTemplate? configuration { get; private set; }

    protected TriggeredQueueManager<AnalyticsObject> Queue { get; }

    public bool Accepts(AnalyticsItemType type) => type switch
    {
        AnalyticsItemType.EVENT => CanSendEvent,
        AnalyticsItemType.USER_PROPERTY => CanSendProperty,
        AnalyticsItemType.TRANSACTION => CanSendTransaction,
        _ => false,
    };

    /// <summary>Queues a clone; the caller keeps its item.</summary>
    public void SendAnalyticsMessage(AnalyticsObject item) => Queue.AddToQueue(item.Clone());

    public void Init(AnalyticsConfigTemplate? config)
    {
        if (initCancellation != null)
        {
            CancelInitInProgressIfAny();
            Reset();
        }

        if (config == null)
        {
            LogInitFailure("AnalyticsConfigTemplate instance is null!");
            return;
        }

        configuration = config;
        if (!HasBeenSetup)
            Setup();
        if (HasBeenSetup)
            RunPostInit().HandleBackgroundException();
        else
            LogInitFailure("Setup has failed!");
    }

    /// <summary>Cancels a start in progress and locks the queue again.</summary>
    public virtual void Reset()
    {
        CancelInitInProgressIfAny();
        Queue.ReLockQueue();
    }

    /// <summary>Called before every start and on every change of the answer.</summary>
    public virtual void SetUserConsent(bool consent)
    {
    }

    /// <summary>Delivers one item, and then returns it to <see cref="AnalyticsObject.POOL"/>.</summary>
    protected abstract void BridgeProcessor(AnalyticsObject item);

    /// <summary>The one-time preparation; an override calls this to report success.</summary>
    protected virtual void Setup() => HasBeenSetup = true;

    /// <summary>The start, which unlocks the queue once the destination is ready.</summary>
    protected abstract Task PostInit();

    /// <summary>A reset cancels this token for as long as <see cref="PostInit"/> runs.</summary>
    protected CancellationToken GetInitCancellationToken() => (initCancellation ??= new CancellationTokenSource()).Token;

    protected void CancelInitInProgressIfAny()
    {
        initCancellation?.Cancel();
        ClearInitCancellationToken();
    }

    protected void ClearInitCancellationToken()
    {
        initCancellation?.Dispose();
        initCancellation = null;
    }

    protected void LogInitFailure(string reason) => QuorLog.Error(LogEmitterId, $"Failed to initialize provider '{Name}'. {reason}");

    async Task RunPostInit()
    {
        var token = GetInitCancellationToken();
        try
        {
            await PostInit();
        }
        finally
        {
            // After a cancellation the source may already be that of a newer start.
            if (!token.IsCancellationRequested)
                ClearInitCancellationToken();
        }
    }
}

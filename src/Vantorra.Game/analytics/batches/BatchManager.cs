namespace Vantorra.Game.Analytics;

/// <summary>
/// Collects items into batches that are stored at once and deleted only when delivered. It flushes on a timer,
/// on a loss of focus, when all services have started and when asked.
/// </summary>
public sealed class BatchManager<T>
{
    readonly Func<Batch<T>, Task<BATCH_RESPONSE>> _processBatchFunction;
    readonly BatchOptions _options;
    readonly string _batchesDataCacheKey;
    readonly string _logEmitterName;
    readonly DataCacheLocal _dataCache;

    /// <summary>Oldest first.</summary>
    readonly List<string> _batchIds;
    Batch<T>? _batch;
    CancellationTokenSource? _flushTimerCancellation;
    bool _isFocusLost;
    bool _isFlushing;
    bool _isFullReported;

    public BatchManager(Func<Batch<T>, Task<BATCH_RESPONSE>>? processBatchFunction, BatchOptions options, string logEmitterName)
    {
        _processBatchFunction = processBatchFunction ?? throw new ArgumentException("No processBatchFunction has been provided");
        _options = options;
        _logEmitterName = logEmitterName;
        _batchesDataCacheKey = "BatchManager_batches_" + options.DatacacheSuffix;
        _dataCache = Services.Require<DataCacheLocal>();
        _batchIds = _dataCache.GetObjectOrDefault<List<string>>(_batchesDataCacheKey) ?? [];
        _batchIds.RemoveAll(string.IsNullOrEmpty);
        Migrate();
        ServicesManagerEvents.OnServicesInitialized += ServicesManagerInitialized;
    }

    /// <summary>Answers the id of the batch that took the entry, or the empty text when there was no room for it.</summary>
    public string AddToBatch(T entry)
    {
        if (_batch == null || _batch.Count > _options.ItemsLimitPerBatch)
        {
            if (_batchIds.Count >= _options.MaxBatchesToKeep)
            {
                // Offline, a full store would otherwise log every event: the line stands for the ones that follow, until there is room.
                if (!_isFullReported)
                    QuorLog.Error(_logEmitterName, "Max batches reached, entry discarded.");
                _isFullReported = true;
                return "";
            }

            _isFullReported = false;
            _batch = new Batch<T>();
            _batchIds.Add(_batch.ID);
            StoreIds();
        }

        _batch.Add(entry);
        Store(_batch);
        return _batch.ID;
    }

    /// <summary>Sends the stored batches, newest first. Does nothing while another flush runs.</summary>
    public async Task Flush()
    {
        if (_isFlushing)
            return;

        _flushTimerCancellation?.Cancel();
        _isFlushing = true;
        _batch = null;
        try
        {
            await FlushQueue();
        }
        finally
        {
            _isFlushing = false;
            _flushTimerCancellation = new CancellationTokenSource();
            TimedFlushTrigger(_flushTimerCancellation.Token).HandleBackgroundException();
        }
    }

    /// <summary>Takes over the lists of whole batches that an earlier version kept.</summary>
    void Migrate()
    {
        string[] oldKeys = ["OnProcessBatches" + _options.DatacacheSuffix, "FailedBatches" + _options.DatacacheSuffix];
        foreach (string key in oldKeys.Where(_dataCache.HasDataKey))
        {
            foreach (var batch in _dataCache.GetObjectOrDefault<List<Batch<T>>>(key)?.OfType<Batch<T>>() ?? [])
            {
                _batchIds.Add(batch.ID);
                Store(batch);
            }

            StoreIds();
            _dataCache.DeleteKey(key);
        }
    }

    void ServicesManagerInitialized()
    {
        ServicesManagerEvents.OnServicesInitialized -= ServicesManagerInitialized;
        Services.Get<MainThreadExecutor>()?.ExecuteOnEachApplicationFocus(OnFocusChange);
        Flush().HandleBackgroundException();
    }

    void OnFocusChange(bool hasFocus)
    {
        _isFocusLost = !hasFocus;
        if (_isFocusLost)
            Flush().HandleBackgroundException();
    }

    async Task TimedFlushTrigger(CancellationToken cancellation)
    {
        // A delay never ends in the frame that asked for it, so even a time frame of 0 lets the game run.
        do
            await Delay.Seconds(_options.TimeFrameInSeconds, cancellation);
        while (_isFocusLost);

        await Flush();
    }

    async Task FlushQueue()
    {
        // Batches that are opened meanwhile are appended, so the indices below this one stay valid.
        for (int index = _batchIds.Count - 1; index >= 0; index--)
        {
            string id = _batchIds[index];
            var batch = _dataCache.GetObjectOrDefault<Batch<T>>(id, isSound: stored => stored.ID == id);
            var response = batch == null ? BATCH_RESPONSE.REMOVE : await ProcessBatch(batch);
            if (response == BATCH_RESPONSE.STOP_PROCESSING_QUEUE)
                return;
            if (response == BATCH_RESPONSE.RETRY)
                continue;

            _batchIds.RemoveAt(index);
            _dataCache.DeleteKey(id);
            StoreIds();
        }
    }

    async Task<BATCH_RESPONSE> ProcessBatch(Batch<T> batch)
    {
        batch.attempts++;
        Store(batch);
        try
        {
            return await _processBatchFunction(batch);
        }
        catch (Exception exception)
        {
            QuorLog.Exception(_logEmitterName, exception);
            return BATCH_RESPONSE.RETRY;
        }
    }

    void Store(Batch<T> batch) => _dataCache.SetObject(batch.ID, batch, wrapInCacheObject: true);

    void StoreIds() => _dataCache.SetObject(_batchesDataCacheKey, _batchIds, wrapInCacheObject: true);
}

/*
 * Turns queued analytics items into messages, stores events in batches and publishes them, while
 * user properties go out as profile snapshots. Setup starts the token fetch and creates the batch
 * manager; PostInit then waits for services, builds the facts, loads the properties and unlocks
 * the queue. From there BridgeProcessor receives each item and hands it to the method for its
 * type. The batch manager later calls ProcessEventsBatch, whose answer decides whether the batch
 * is removed, retried or left waiting. The facts are the shared state that both storing and
 * sending depend on.
 */
using System.Text.Json.Nodes;

namespace Vantorra.Game.Analytics;

/// <summary>Our own analytics: events are stored in batches and published to one topic, the player's profile to another.</summary>
[LogEmitter(PROVIDER_NAME)]
public sealed partial class QuoralyticsClient
    : AnalyticsProvider<QuoralyticsConfig>, IAnalyticsEventEmitter, IAnalyticsTransactionEmitter, IAnalyticsPropertyEmitter
{
    public const string PROVIDER_NAME = "QuoralyticsClient";
    public const string USER_EVENT_TOPIC_ID = "user_event";
    public const string USER_PROP_TOPIC_ID = "user_property";
    public const string DATASTORE_USER_PROP = "GoogleQuoralyticsUserProps";
    public const string BatchSuffix = PROVIDER_NAME + "EventsBatches";

    const uint EventsPerBatch = 60;

    readonly PubSubPublisher publisher = new();
    BatchManager<SerializableJSONNode>? _eventBatchManager;
    /// <summary>
    /// Set with the facts in PostInit and cleared by Reset; the item handlers assume both are
    /// present.
    /// </summary>
    DataCacheLocal? dataCache;
    PlayerFacts? facts;

    public static string PROJECT_ID => QuoralyticsSettings.Get(QuoralyticsSettings.Project);

    /// <summary>
    /// PublishUrl adds its own slash, so one at the end of the setting would be doubled.
    /// </summary>
    public static string G_API_PUBSUB_URL => QuoralyticsSettings.Get(QuoralyticsSettings.PubSubUrl).TrimEnd('/');

    public static string PUBLISH_EVENT_URL => PublishUrl(USER_EVENT_TOPIC_ID);

    public static string PUBLISH_USER_PROP_URL => PublishUrl(USER_PROP_TOPIC_ID);

    public override bool IsReady => HasBeenSetup;

    public override string Name => PROVIDER_NAME;

    public override string LogEmitterId => PROVIDER_NAME;

    public override bool CanRunOnPlatform => true;

    public override void Reset()
    {
        // Without facts, ProcessEventsBatch stops the batch queue until PostInit has run again.
        facts = null;
        dataCache = null;
        App.Current.FocusChanged -= OnAppFocusChanged;
        base.Reset();
    }

    protected override void Setup()
    {
        var config = Config ?? new QuoralyticsConfig();
        // Started before the services are awaited, so a token may be ready by the time the first
        // batch is.
        publisher.TokenSetup();
        var options = BatchOptions.WithSizeAndTimeLimit(
            config.batchingIntervalInSec, EventsPerBatch, BatchSuffix, config.maxBatchesToKeep, config.batchesToDeleteAtLimit);
        _eventBatchManager = new BatchManager<SerializableJSONNode>(ProcessEventsBatch, options, PROVIDER_NAME);
        base.Setup();
    }

    protected override async Task PostInit()
    {
        var token = GetInitCancellationToken();
        await ServicesManager.Instance!.WaitForService<UserId>(token);
        await ServicesManager.Instance.WaitForService<IdfaManager>(token);
        // The checks stop at the first missing service, so only that one is logged. The method
        // then ends with the queue still not unlocked, and items are not processed against missing
        // facts.
        if (Need(Services.Find<IdfaManager>()) is not { } idfa
            || Need(Services.Find<DataCacheLocal>()) is not { } cache
            || Need(Services.Find<SessionUtilities>()) is not { } session
            || Need(Services.Find<ApplicationIdService>()) is not { } applicationId
            || Need(Services.Find<IdentityManager>()) is not { } identity
            || Need(Services.FindRegistered<GeoLocationService>()) is not { } geoLocation
            || Need(Services.FindRegistered<QuorLogin>()) is not { } login)
        {
            return;
        }

        dataCache = cache;
        var install = QuoralyticsDataCache.GetDataCache(cache, applicationId, idfa.GetIdfa());
        facts = new PlayerFacts(identity, applicationId, session, geoLocation, login, install);
        // Needs the facts, because it builds a snapshot from them.
        LoadUserProperties(cache);
        App.Current.FocusChanged += OnAppFocusChanged;
        // Comes after the facts and properties are in place, since unlocking can process the first
        // item straight away.
        Queue.TryUnlockQueue();
        SendPendingUserProp().HandleBackgroundException();
    }

    protected override void BridgeProcessor(AnalyticsObject item)
    {
        if (item.Type == AnalyticsItemType.TRANSACTION)
            CompleteSendingTransaction(item);
        else if (item.Type == AnalyticsItemType.USER_PROPERTY)
            CompleteSendingProperty(item);
        else if (item.Type == AnalyticsItemType.EVENT)
            CompleteSendingEvent(item.Key, item.EventValue, item.Parameters);
        // The item may be reused from here on, so no handler may keep it or its parameters;
        // CompleteSendingEvent works on a copy for that reason.
        AnalyticsObject.POOL.ReturnOne(item);
    }

    static string PublishUrl(string topic) => $"{G_API_PUBSUB_URL}/v1/projects/{PROJECT_ID}/topics/{topic}:publish";

    /// <summary>
    /// Writes name and value into the given dictionary, replacing entries with those names, so it
    /// must be passed a private copy.
    /// </summary>
    static SerializableJSONNode GenerateEventMessage(string? name, float value, Dictionary<string, object?> parameters)
    {
        parameters[Keys.EVENT_NAME] = name;
        parameters[Keys.EVENT_VALUE] = value;
        return SerializableJSONNode.FromJSONNode(PubSubMessage.GenerateMessageAttributesFromDictionary(parameters));
    }

    T? Need<T>(T? service) where T : class
    {
        if (service == null)
            LogInitFailure($"{typeof(T).Name} service is null!'");
        return service;
    }

    void OnAppFocusChanged(bool focus)
    {
        // Acts only when focus is lost, the last dependable moment to save before the game may be
        // closed.
        if (focus || facts == null || dataCache == null)
            return;

        dataCache.SetDictionary(DATASTORE_USER_PROP, _userProps);
        facts.Install.Store(dataCache);
    }

    void CompleteSendingEvent(string? name, float value, Dictionary<string, object?>? parameters)
    {
        var payload = DictPool.GetCopyOf(parameters);
        // Must come before the mandatory values are added, or those would be renamed as well.
        StringHarmonization.RenameForbiddenKeysFor(name, payload, Keys.EVENT_RESERVED_KEYS, LogEmitterId);
        facts!.UpdateEventPayloadWithMandatoryParameters(payload);
        _eventBatchManager!.AddToBatch(GenerateEventMessage(name, value, payload));
        // The message has been built by now, so the dictionary can go back to the pool.
        DictPool.ReturnOne(payload);
    }

    void CompleteSendingTransaction(AnalyticsObject item)
    {
        var parameters = item.Parameters!;
        foreach (string key in (string[])[EventParametersKeys.U_PRICE, EventParametersKeys.IAP_REVENUE])
        {
            // The cast unboxes, so a price must be a boxed double; an int or a decimal would
            // throw. A missing price is skipped.
            if (parameters.GetValueOrDefault(key) is { } price)
                parameters[key] = Prices.ToHundredths((double)price);
        }

        CompleteSendingEvent("succeed_purchase", 0, parameters);
        // A purchase is pushed out at once and does not wait for the batch to reach 60 events or
        // its time limit.
        _eventBatchManager!.Flush().HandleBackgroundException();
    }

    async Task<BATCH_RESPONSE> ProcessEventsBatch(Batch<SerializableJSONNode> batch)
    {
        if (facts == null)
            return BATCH_RESPONSE.STOP_PROCESSING_QUEUE;

        var messages = new List<JsonNode>();
        foreach (var item in batch.Items)
        {
            // Parsed afresh, so that what is added here never reaches the stored message.
            if (Json.Parse(item?.ToString()).Member(PubSubMessage.Attributes) is not JsonObject attributes)
                continue;

            facts.UpdateEventJSONPayloadWithMandatoryParameters(attributes);
            // One message without a user id holds back the whole batch, which is retried with
            // nothing sent.
            if (attributes[Keys.USER_ID].AsText() == "")
                return BATCH_RESPONSE.RETRY;

            attributes[Keys.BATCH_ID] = batch.ID;
            attributes[Keys.BATCH_RETRIES] = batch.Attempts.ToStringInvariantCulture();
            // The parent is the whole message, the object that holds "attributes", which is the
            // form the request body needs.
            messages.Add(attributes.Parent!);
        }

        // The service would refuse an empty request for ever.
        if (messages.Count == 0)
            return BATCH_RESPONSE.REMOVE;

        var response = await publisher.PushMessage(PubSubMessage.RequestBody(messages), PUBLISH_EVENT_URL);
        // A success shows that token and network work, so a profile that failed earlier gets
        // another try.
        if (response == BATCH_RESPONSE.REMOVE)
            SendPendingUserProp().HandleBackgroundException();
        return response;
    }
}

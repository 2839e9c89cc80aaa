/*
 * Forwards queued events and purchases, and paid ad impressions, to the Firebase SDK. Setup starts
 * a dependency check in the background, and the status field is the link between that check and
 * PostInit, which polls it. The queue is unlocked only when the check ends in Ready; otherwise the
 * failure is logged and the queue is not unlocked here. BridgeProcessor then sends each item by
 * its type and returns it to the pool.
 */
using Parameters = System.Collections.Generic.IReadOnlyList<(string Name, object Value)>;

namespace Vantorra.Game.Analytics;

/// <summary>Hands events, purchases and paid ad impressions to Firebase.</summary>
public sealed class FirebaseProvider : AnalyticsProvider<FirebaseAnalyticsConfig>, IAnalyticsEventEmitter, IAnalyticsTransactionEmitter
{
    public const string ProviderName = "Firebase";

    const int PollMilliseconds = 25;

    readonly HeldImpressions<Parameters> impressions = new(DescribeImpression, LogImpression);
    /// <summary>
    /// Goes from Unknown to CheckingDependencies, then to Ready or DependenciesCheckFailed. IsReady
    /// depends on nothing else.
    /// </summary>
    FirebaseStatus status;

    public enum FirebaseStatus
    {
        Unknown = 0,
        CheckingDependencies = 1,
        Ready = 2,
        DependenciesCheckFailed = 3,
    }

    public override bool IsReady => status == FirebaseStatus.Ready;

    public override string Name => ProviderName;

    public override bool CanRunOnPlatform => true;

    static IFirebaseSdk Sdk => Device.Analytics.Firebase;

    public override void Reset()
    {
        impressions.Unsubscribe();
        base.Reset();
    }

    protected override void Setup()
    {
        // Must be set before the check starts. The check may finish synchronously, and setting
        // this afterwards would overwrite its result and leave PostInit waiting.
        status = FirebaseStatus.CheckingDependencies;
        CheckDependencies().HandleBackgroundException();
        base.Setup();
    }

    protected override async Task PostInit()
    {
        var token = GetInitCancellationToken();
        impressions.Subscribe();
        // Waits for the check to end either way, not for success, so a failed check leads to the
        // log entry below and not to endless polling.
        await TasksExtensions.WaitUntilConditionIsTrue(() => status != FirebaseStatus.CheckingDependencies, PollMilliseconds, token);
        if (IsReady)
            Queue.TryUnlockQueue();
        else
            LogInitFailure($"Firebase status is '{status}'");
    }

    protected override void BridgeProcessor(AnalyticsObject item)
    {
        if (item.Type == AnalyticsItemType.TRANSACTION)
            CompleteSendingTransaction(item);
        else if (item.Type == AnalyticsItemType.EVENT)
            CompleteSendingEvent(item);
        AnalyticsObject.POOL.ReturnOne(item);
    }

    /// <summary>
    /// Values are sent as culture-independent text, with a null value as empty text. The item needs
    /// a parameter dictionary; null would throw here.
    /// </summary>
    static void CompleteSendingEvent(AnalyticsObject item) =>
        Sdk.LogEvent(new FirebaseEvent(
            item.Key!,
            [.. item.Parameters!.Select(entry => (entry.Key, entry.Value.ToStringInvariantCulture() ?? ""))]));

    /// <summary>
    /// The revenue comes from the mediation SDK's current info for the ad unit, and from the
    /// impression itself only when there is none.
    /// </summary>
    static Parameters DescribeImpression(AdInfo impression) =>
    [
        ("ad_platform", "AppLovin"),
        ("ad_source", impression.NetworkName),
        ("ad_unit_name", impression.AdUnitIdentifier),
        ("ad_format", impression.AdFormat),
        ("value", (Mediation.Sdk.GetAdInfo(impression.AdUnitIdentifier) ?? impression).Revenue),
        ("currency", AdImpressions.Currency),
    ];

    /// <summary>
    /// One impression is logged under two event names with the same value, so adding up both events
    /// would count its revenue twice.
    /// </summary>
    static void LogImpression(Parameters parameters)
    {
        Sdk.LogEvent(new FirebaseEvent("custom_ad_impression", parameters));
        Sdk.LogEvent(new FirebaseEvent("ad_impression", parameters));
    }

    async Task CheckDependencies()
    {
        // Stays Unavailable if the check throws. The finally block then still sets
        // DependenciesCheckFailed, which ends PostInit's wait, while the exception goes on to the
        // background handler.
        var result = DependencyStatus.Unavailable;
        try
        {
            result = await Sdk.CheckAndFixDependenciesAsync();
        }
        finally
        {
            status = result == DependencyStatus.Available ? FirebaseStatus.Ready : FirebaseStatus.DependenciesCheckFailed;
        }

        if (!IsReady)
            QuorLog.Error(LogEmitterId, $"Could not resolve all Firebase dependencies: {result}");
    }

    void CompleteSendingTransaction(AnalyticsObject item)
    {
        // A missing required parameter throws before LogEvent, so the purchase is logged as an
        // error and not sent. Catching it here lets BridgeProcessor go on to return the item to
        // the pool.
        try
        {
            var purchase = new TransactionParameters(item);
            List<(string, object)> parameters =
            [
                (FirebaseEvent.ParameterPrice, purchase.UnitPrice),
                (FirebaseEvent.ParameterCurrency, purchase.RequiredText(EventParametersKeys.CURR_CODE)),
                (FirebaseEvent.ParameterQuantity, (long)purchase.Quantity),
                (FirebaseEvent.ParameterItemId, purchase.RequiredText(EventParametersKeys.PROD_ID)),
            ];
            // Without an id the parameter is left out; an id that is not a string is sent as empty
            // text.
            if (purchase.Find(EventParametersKeys.IAP_TRANSACTION_ID) is { } transactionId)
                parameters.Add((FirebaseEvent.ParameterTransactionId, transactionId as string ?? ""));
            Sdk.LogEvent(new FirebaseEvent(FirebaseEvent.EventPurchase, parameters));
        }
        catch (Exception exception)
        {
            QuorLog.Exception(LogEmitterId, exception);
        }
    }
}

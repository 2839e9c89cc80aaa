/*
 * Connects the analytics queue to the Adjust SDK. Setup stores the config for the static token
 * properties, attaches the SDK to a scene object, registers the user id and starts the SDK by
 * hand. PostInit then subscribes to ad impressions and unlocks the queue once the SDK reports
 * itself enabled. From then on queued items reach BridgeProcessor, which sends transactions as
 * Adjust events and returns items of every type to the shared pool. Reset undoes the subscription
 * and the user id parameter.
 */
using System.Globalization;

namespace Vantorra.Game.Analytics;

/// <summary>Starts the Adjust attribution SDK, and reports purchases and ad revenue to it.</summary>
public sealed class AdjustProvider : AnalyticsProvider<AdjustAnalyticsConfig>, IAnalyticsTransactionEmitter
{
    public const string ProviderName = "Adjust";
    public const string LOG_EMITTER_ID = "AdjustProvider";

    const string UserIdParameter = "user_id_concat";
    const int PollMilliseconds = 250;

    static readonly AppLocal<string> userIdConcat = new(() => "");
    /// <summary>
    /// Null until Setup has run, so the static token properties return null before that.
    /// </summary>
    static readonly AppLocal<AdjustAnalyticsConfig?> sharedConfig = new();

    readonly HeldImpressions<AdjustAdRevenue> impressions = new(DescribeImpression, revenue => Sdk.TrackAdRevenue(revenue));

    public static string? AppToken => sharedConfig.Value?.AppToken;

    public static string? IapToken => sharedConfig.Value?.IAPEventToken;

    /// <summary>The user id and the device id with a "|" between them; empty before the setup.</summary>
    public static string UserIdConcat => userIdConcat.Value;

    public override bool IsReady => Sdk.IsEnabled;

    public override string Name => ProviderName;

    public override bool CanRunOnPlatform => true;

    static IAdjustSdk Sdk => Device.Analytics.Adjust;

    public static string? GetAdid() => Sdk.GetAdid();

    public static string? GetIdfa() => Sdk.GetIdfa();

    public static Task<string> GetGpsAdid()
    {
        // The task completes only when the SDK calls back, so a caller that cannot wait forever
        // needs the variant with a timeout. TrySetResult ignores a repeated callback, where
        // SetResult would throw.
        var answer = new TaskCompletionSource<string>();
        Sdk.GetGoogleAdId(id => answer.TrySetResult(id));
        return answer.Task;
    }

    /// <summary>The empty text when the time runs out first.</summary>
    public static async Task<string> GetGpsAdidWithTimeout(int timeoutMilliseconds)
    {
        // WhenAny returns whichever task finished first. A timeout does not cancel the request; an
        // id that arrives later is simply not used by this call.
        var id = GetGpsAdid();
        if (await Task.WhenAny(id, Delay.Milliseconds(timeoutMilliseconds)) == id)
            return await id;

        QuorLog.Error(LOG_EMITTER_ID, "Fetching the GPS Adid timed out");
        return "";
    }

    public override void Reset()
    {
        impressions.Unsubscribe();
        Sdk.RemoveSessionCallbackParameter(UserIdParameter);
        base.Reset();
    }

    protected override void Setup()
    {
        sharedConfig.Value = Config;
        // Without a token the method leaves before anything is attached to the scene, and
        // base.Setup is not reached.
        if (string.IsNullOrEmpty(Config?.AppToken))
        {
            LogSetupFailure("Adjust AppToken is missing!");
            return;
        }

        // The SDK's component must know not to start by itself before it comes alive.
        var owner = new SceneObject(ProviderName) { SurvivesSceneLoads = true };
        Sdk.AttachTo(owner, startManually: true);
        Scene.Add(owner);
        // A failure in here is logged and not passed on, and base.Setup is skipped because it
        // comes after the start. The scene object has already been added by then and stays.
        try
        {
            // The parameter is registered before the start, so the SDK already has it when it
            // begins to work.
            SetupUserId();
            Sdk.Start(Config.ToAdjustConfig());
            base.Setup();
        }
        catch (Exception exception)
        {
            LogSetupFailure($"Adjust could not be started! {exception.Message}");
        }
    }

    protected override async Task PostInit()
    {
        var token = GetInitCancellationToken();
        impressions.Subscribe();
        // Looks at the SDK every 250 milliseconds. The queue must stay locked until then, or items
        // would be sent to an SDK that is not enabled yet.
        await TasksExtensions.WaitUntilConditionIsTrue(() => Sdk.IsEnabled, PollMilliseconds, token);
        Queue.TryUnlockQueue();
    }

    protected override void BridgeProcessor(AnalyticsObject item)
    {
        if (item.Type == AnalyticsItemType.TRANSACTION)
            CompleteSendingTransaction(new TransactionParameters(item));
        // The item can be reused by others from here on, so the code above must have read all it
        // needs and must not keep a reference.
        AnalyticsObject.POOL.ReturnOne(item);
    }

    static AdjustAdRevenue DescribeImpression(AdInfo ad) =>
        new("applovin_max_sdk", ad.Revenue, AdImpressions.Currency, ad.NetworkName, ad.AdUnitIdentifier, ad.Placement);

    /// <summary>
    /// Quantity and unit price are required and throw when missing. Revenue is their product, so 2
    /// items at 4.99 report 9.98; it is left out when s2s_adjust_revenue holds anything but the
    /// exact text "false".
    /// </summary>
    void CompleteSendingTransaction(TransactionParameters purchase)
    {
        var tracked = new AdjustEvent(Config?.IAPEventToken);
        if (purchase.Text(EventParametersKeys.IAP_TRANSACTION_ID) is { Length: > 0 } transactionId)
        {
            tracked.TransactionId = transactionId;
            tracked.CallbackParameters.Add((EventParametersKeys.IAP_TRANSACTION_ID, transactionId));
        }

        if (purchase.Text("order_id") is { Length: > 0 } orderId)
            tracked.CallbackParameters.Add(("order_id", orderId));
        // Unlike the two ids above, the funnel and product ids are added even when they are null.
        tracked.CallbackParameters.AddRange(
            (EventParametersKeys.FUNNEL_ID, purchase.Text(EventParametersKeys.FUNNEL_ID)),
            (EventParametersKeys.PROD_ID, purchase.Text(EventParametersKeys.PROD_ID)),
            (EventParametersKeys.QTY, purchase.Quantity.ToString(CultureInfo.InvariantCulture)),
            (EventParametersKeys.U_PRICE, purchase.UnitPrice.ToString(Device.Facts.Culture)));

        // Revenue that a server reports by itself must not be counted twice.
        if (purchase.Text("s2s_adjust_revenue") is null or "false")
            tracked.Revenue = (purchase.UnitPrice * purchase.Quantity, purchase.Text(EventParametersKeys.CURR_CODE));
        Sdk.TrackEvent(tracked);
    }

    void SetupUserId()
    {
        // A missing identity is only logged: the SDK still starts, but without the user id
        // parameter, and UserIdConcat keeps its earlier value.
        if (Services.FindRegistered<IdentityManager>() is not { } identity)
        {
            LogInitFailure("IdentityManager service is null");
            return;
        }

        userIdConcat.Value = $"{identity.UserId}|{identity.DeviceIdentifier}";
        Sdk.AddSessionCallbackParameter(UserIdParameter, UserIdConcat);
    }

    void LogSetupFailure(string reason) => QuorLog.Error(LOG_EMITTER_ID, $"Failed to setup provider '{Name}'. {reason}");
}

/*
 * Forwards queued events and purchases to the GameAnalytics SDK. Setup attaches the SDK to a scene
 * object that outlives scene loads and initializes it, and PostInit unlocks the queue at once.
 * BridgeProcessor then picks the SDK call by item type and returns the item to the pool, whether
 * or not its type was sent.
 */
namespace Vantorra.Game.Analytics;

/// <summary>Hands events (name and value only) and purchases to GameAnalytics, which submits them only with the player's consent.</summary>
public sealed class GameAnalyticsProvider : AnalyticsProvider<GameAnalyticsConfig>, IAnalyticsEventEmitter, IAnalyticsTransactionEmitter
{
    public const string ProviderName = "GameAnalytics";

    public override bool IsReady => true;

    public override string Name => ProviderName;

    public override bool CanRunOnPlatform => true;

    static IGameAnalyticsSdk Sdk => Device.Analytics.GameAnalytics;

    public override void SetUserConsent(bool consent) => Sdk.SetEnabledEventSubmission(consent);

    protected override void Setup()
    {
        var owner = new SceneObject(ProviderName) { SurvivesSceneLoads = true };
        Sdk.AttachTo(owner);
        Scene.Add(owner);
        Sdk.Initialize();
        base.Setup();
    }

    protected override Task PostInit()
    {
        // There is nothing to wait for, as IsReady is constantly true and Setup has already called
        // Initialize.
        Queue.TryUnlockQueue();
        return Task.CompletedTask;
    }

    protected override void BridgeProcessor(AnalyticsObject item)
    {
        if (item.Type == AnalyticsItemType.TRANSACTION)
            CompleteSendingTransaction(new TransactionParameters(item));
        else if (item.Type == AnalyticsItemType.EVENT)
            CompleteSendingEvent(item);
        AnalyticsObject.POOL.ReturnOne(item);
    }

    /// <summary>
    /// Only the key and the numeric value are passed on; the item's parameters are not read.
    /// </summary>
    static void CompleteSendingEvent(AnalyticsObject item) => Sdk.NewDesignEvent(new DesignEvent(item.Key!, item.EventValue));

    /// <summary>
    /// Unit price, currency and product id are required, so a purchase without one of them throws
    /// before the SDK is called. Location, receipt and signature may be null.
    /// </summary>
    static void CompleteSendingTransaction(TransactionParameters purchase) => Sdk.NewBusinessEventGooglePlay(new BusinessEvent(
        Currency: purchase.RequiredText(EventParametersKeys.CURR_CODE),
        Amount: Prices.ToHundredths(purchase.UnitPrice),
        ItemType: "IAP",
        ItemId: purchase.RequiredText(EventParametersKeys.PROD_ID),
        CartType: purchase.Text(EventParametersKeys.LOCATION),
        Receipt: purchase.Text("receipt"),
        Signature: purchase.Text("signature")));
}

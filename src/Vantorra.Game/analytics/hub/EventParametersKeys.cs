namespace Vantorra.Game.Analytics;

/// <summary>The parameter names that the hub and its providers give a meaning.</summary>
public static class EventParametersKeys
{
    public const string SESSION_START = "session_start";
    public const string MENU = "menu";

    // The dashboards use this spelling.
    public const string EVENT_OCC = "occurence";
    public const string DEVICE_ID = "quorvel_device_id";
    public const string ID = "id";
    public const string DATE = "date";
    public const string CLIENT_TIMESTAMP = "client_ts";
    public const string SESSION_PLAY_TIME = "session_play_time";
    public const string TOTAL_PLAY_TIME = "total_play_time";
    public const string TIMER_DEBUG_INFO = "timer_debug_info";
    public const string TRANSACTION_EVENT_NAME = "purchase";
    public const string PROD_ID = "product_id";
    public const string CURR_CODE = "currency_code";
    public const string QTY = "quantity";
    public const string U_PRICE = "unit_price";
    public const string FUNNEL_ID = "funnel_id";
    public const string IAP_REVENUE = "iap_total";
    public const string IAP_TRANSACTION_ID = "iap_transaction_id";
    public const string LOCATION = "location";
    public const string IS_QUORVELER = "is_quorveler";

    /// <summary>A caller's parameter of one of these names is sent with the prefix "custom_".</summary>
    public static readonly IReadOnlyList<string> EVENT_RESERVED_KEYS =
        [MENU, EVENT_OCC, DEVICE_ID, ID, DATE, CLIENT_TIMESTAMP, SESSION_PLAY_TIME, TOTAL_PLAY_TIME];

    /// <summary>A transaction needs all of these.</summary>
    public static readonly IReadOnlyList<string> TRANSACTION_RESERVED_KEYS = [PROD_ID, CURR_CODE, QTY, U_PRICE, FUNNEL_ID];
}

/*
 * Holds the attribute names shared by the code that builds events and user profiles, together with
 * two lists of names that callers may not use for their own data. QuoralyticsClient checks the
 * lists before PlayerFacts adds its values, so a caller's entry is moved to another name and not
 * lost under a built-in one. The strings are what gets published, so changing one changes the data
 * that leaves the game.
 */
namespace Vantorra.Game.Analytics;

/// <summary>The names of the attributes that our own analytics client publishes.</summary>
public static class Keys
{
    public const string EVENT_NAME = "name";
    public const string EVENT_VALUE = "value";
    public const string APP_SLUG = "app_slug";
    public const string ENTITY_ID = "entity_id";
    public const string PLATFORM = "platform";
    public const string USER_ID = "user_id";
    public const string SESSION_ID = "session_id";
    public const string SESSION_NB = "session_number";
    public const string APP_VERSION = "app_version";
    public const string APP_BUILD = "app_build";
    public const string AB_TEST_NAME = "ab_test_name";
    public const string AB_GROUP_NAME = "ab_group_name";
    /// <summary>
    /// This and the retry count are written when a batch is sent, not when its events are stored,
    /// so each attempt carries its current count.
    /// </summary>
    public const string BATCH_ID = "batch_id";
    public const string BATCH_RETRIES = "batch_retries";
    public const string QUEUE_EVENTS_RETRIES = "queue_retries";
    public const string INTERNET_STATUS = "internet_status";
    public const string ANALYTICS_VERSION = "analytics_center_version";
    public const string QUORALYTICS_VERSION = "quoralytics_version";
    public const string IAP_MANAGER_VERSION = "iap_manager_version";
    public const string ADS_MANAGER_VERSION = "ads_manager_version";
    public const string AUTH_ID = "quorlogin_auth_id";
    public const string NATIVE_LOGIN_ID = "quorlogin_native_login_id";
    public const string IDFA = "idfa";
    public const string IDFV = "idfv";
    public const string COUNTRY = "country";
    public const string COUNTRY_CODE = "country_code";
    public const string CONTINENT = "continent";
    public const string REGION = "region";
    public const string CITY = "city";
    public const string NB_SESSIONS = "nb_sessions";
    public const string LAST_SESSION_DATE = "last_session_date";
    public const string INSTALL_DATE = "install_date";
    public const string INSTALL_VERSION = "install_version";
    public const string INSTALL_BUILD = "install_build";
    public const string DEVICE_MODEL = "device_model";
    public const string OS_VERSION = "os_version";
    public const string INSTALLER_NAME = "installer_name";
    public const string INSTALL_MODE = "install_mode";

    /// <summary>
    /// CompleteSendingEvent has parameters with these names renamed before it writes the built-in
    /// values. A new built-in event attribute belongs here too, or a parameter of the same name is
    /// overwritten.
    /// </summary>
    public static readonly IReadOnlyList<string> EVENT_RESERVED_KEYS =
    [
        EVENT_NAME, EVENT_VALUE, APP_SLUG, ENTITY_ID, PLATFORM, USER_ID, IDFA, SESSION_ID, SESSION_NB, APP_VERSION,
        EventParametersKeys.DEVICE_ID, BATCH_ID, APP_BUILD, ANALYTICS_VERSION, QUORALYTICS_VERSION, BATCH_RETRIES,
        QUEUE_EVENTS_RETRIES, IAP_MANAGER_VERSION, ADS_MANAGER_VERSION, AUTH_ID,
    ];

    /// <summary>
    /// RenameUserPropForbiddenKey puts a prefix before a property whose name is listed here: "city"
    /// is stored as the custom prefix followed by "city". The comparison is exact, so "City" passes
    /// unchanged.
    /// </summary>
    public static readonly IReadOnlyList<string> USER_PROP_RESERVED_KEYS =
    [
        USER_ID, IDFA, IDFV, APP_SLUG, ENTITY_ID, PLATFORM, COUNTRY, COUNTRY_CODE, CONTINENT, REGION, CITY, NB_SESSIONS,
        EventParametersKeys.TOTAL_PLAY_TIME, LAST_SESSION_DATE, INSTALL_DATE, INSTALL_VERSION, INSTALL_BUILD,
        EventParametersKeys.CLIENT_TIMESTAMP, DEVICE_MODEL, APP_VERSION, OS_VERSION, APP_BUILD, ANALYTICS_VERSION,
        QUORALYTICS_VERSION, IAP_MANAGER_VERSION, ADS_MANAGER_VERSION, INSTALLER_NAME, AUTH_ID, INSTALL_MODE,
    ];
}

/*
 * Collects identity, application, session, location, login and install data into the attributes
 * that go out with events and with the player's profile. An event meets it twice: once when it is
 * stored, where the current values overwrite the payload, and once when its batch is sent, where
 * mainly the gaps are filled. A profile is built whole from the current values, and the player's
 * own properties are added last. Values are read from the services at each call, so two calls can
 * give different results.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Vantorra.Game.Analytics;

/// <summary>The attributes that the client adds to what it publishes: who plays, on what, and in which session.</summary>
sealed record PlayerFacts(
    IdentityManager Identity,
    ApplicationIdService ApplicationId,
    SessionUtilities SessionData,
    GeoLocationService GeoLocation,
    QuorLogin Login,
    QuoralyticsDataCache Install)
{
    // The pipeline knows no other platform for this game.
    const string Platform = "android";
    /// <summary>
    /// Kept by hand here, unlike the other versions, which come from classes of their own.
    /// </summary>
    const string IapManagerVersion = "8.3.0";

    /// <summary>
    /// The T and Z are quoted literals and nothing is converted, so the caller must pass UTC: a
    /// local time would be labelled Z all the same.
    /// </summary>
    public static string FormatDate(DateTime utc) => utc.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);

    /// <summary>
    /// Changes the dictionary it is given and replaces entries of the same name, so callers'
    /// clashing keys must be renamed first. Null values are written too, and left out later when
    /// the message is made.
    /// </summary>
    public void UpdateEventPayloadWithMandatoryParameters(Dictionary<string, object?> payload)
    {
        foreach (var (key, value) in MandatoryEventAttributes())
            payload[key] = value;
    }

    /// <summary>Fills in, at the time of sending, what was not known when the event was stored.</summary>
    public void UpdateEventJSONPayloadWithMandatoryParameters(JsonObject attributes)
    {
        foreach (var (key, value) in MandatoryEventAttributes())
        {
            // A stored value wins over the current one, because the event belongs to the moment it
            // happened: stored in session 3 and sent in session 4, it keeps session_number 3. A
            // user id that was empty then is filled in now. Platform is the exception and is set
            // every time.
            if (value != null && (key == Keys.PLATFORM || attributes[key].AsText() == ""))
                attributes[key] = value.ToStringInvariantCulture();
        }
    }

    public Dictionary<string, object?> GenerateUserPropPayload(Dictionary<string, string> userProperties)
    {
        // Read once, so that the five location entries come from the same result.
        var location = GeoLocation.GeoLocationData;
        var snapshot = new Dictionary<string, object?>
        {
            [Keys.USER_ID] = Identity.UserId,
            [Keys.APP_SLUG] = ApplicationId.AppSlug,
            [Keys.ENTITY_ID] = ApplicationId.EntityId,
            [Keys.PLATFORM] = Platform,
            [Keys.IDFA] = Install.idfa,
            [Keys.COUNTRY] = location.CountryName,
            [Keys.COUNTRY_CODE] = location.CountryCode,
            [Keys.CONTINENT] = location.ContinentName,
            [Keys.REGION] = location.Region,
            [Keys.CITY] = location.City,
            [Keys.NB_SESSIONS] = SessionData.SessionNumber,
            [EventParametersKeys.TOTAL_PLAY_TIME] = SessionData.GetTotalPlayTime(),
            [Keys.LAST_SESSION_DATE] = FormatDate(SessionData.SessionStartDate),
            [Keys.INSTALL_DATE] = Install.installDate,
            [Keys.APP_VERSION] = ApplicationId.Version,
            [Keys.INSTALL_VERSION] = Install.installVersion,
            [Keys.INSTALL_BUILD] = Install.installBuild,
            [EventParametersKeys.CLIENT_TIMESTAMP] = DateUtilities.GetTimestampMillisecondsUtc(),
            [Keys.DEVICE_MODEL] = Device.Facts.Model,
            [Keys.OS_VERSION] = Device.Facts.OperatingSystem,
            [Keys.ANALYTICS_VERSION] = AnalyticsCenterVersion.Version,
            [Keys.QUORALYTICS_VERSION] = QuoralyticsProviderVersion.Version,
            [Keys.INSTALL_MODE] = Device.Facts.InstallMode,
            [Keys.ADS_MANAGER_VERSION] = AdsManagerVersion.Version,
            [Keys.IAP_MANAGER_VERSION] = IapManagerVersion,
            [Keys.INSTALLER_NAME] = Device.Facts.InstallerName,
            [Keys.AUTH_ID] = Login.GetAuthID(),
            [Keys.NATIVE_LOGIN_ID] = Login.IsLoggedThirdParty() ? Login.User?.id : null,
        };
        // A property only fills a name whose built-in value is missing or null. With no
        // third-party login, native_login_id is null and a property of that name is used; with
        // one, the login's id stays.
        foreach (var (name, value) in userProperties)
            snapshot[name] = snapshot.GetValueOrDefault(name) ?? value;
        return snapshot;
    }

    (string Key, object? Value)[] MandatoryEventAttributes() =>
    [
        (Keys.PLATFORM, Platform),
        (Keys.APP_SLUG, ApplicationId.AppSlug),
        (Keys.ENTITY_ID, ApplicationId.EntityId),
        (Keys.USER_ID, Identity.UserId),
        (Keys.IDFA, Install.idfa),
        (EventParametersKeys.DEVICE_ID, Identity.DeviceIdentifier),
        (Keys.SESSION_ID, SessionData.SessionId),
        (Keys.SESSION_NB, SessionData.SessionNumber),
        (Keys.APP_VERSION, ApplicationId.Version),
        (Keys.APP_BUILD, ApplicationId.BuildNumber),
        (Keys.INTERNET_STATUS, Device.Reachability),
        (Keys.ANALYTICS_VERSION, AnalyticsCenterVersion.Version),
        (Keys.QUORALYTICS_VERSION, QuoralyticsProviderVersion.Version),
        (Keys.ADS_MANAGER_VERSION, AdsManagerVersion.Version),
        (Keys.IAP_MANAGER_VERSION, IapManagerVersion),
        (Keys.AUTH_ID, Login.GetAuthID()),
    ];
}

using System.Globalization;

namespace Vantorra.Game.Online;

/// <summary>
/// A client of one of the backend's services: what it knows of the application, and its addresses.
/// Each of these facts is fixed at its first use.
/// </summary>
public abstract partial class QuorApiClient : AbstractApiClient
{
    public const string PLAYER_AUTH_TOKEN_DATACACHE_KEY = "QuorvelAuthToken";
    public const string MEMBER_AUTH_TOKEN_DATACACHE_KEY = "MemberAuthToken";

    const string FallbackEntityId = "api";
    const int RouteCapacity = 32;

    readonly Dictionary<string, Dictionary<AuthType, string>> _uriByRouteCache = new(RouteCapacity, StringComparer.OrdinalIgnoreCase);
    ApplicationIdService? _applicationIdService;
    string? _baseUrlWithEntityId;
    string? _entityId;
    string? _timeZoneDiff;
    AnalyticsLevels? _currentAnalyticsLevel;

    /// <summary>No address is set for this service. That is the game's normal state, and no error.</summary>
    public bool IsOffline => string.IsNullOrEmpty(BaseUrl);

    // The backend knows no desktop platform.
    public string Platform => "android";

    public string AppVersion => Application?.Version ?? "";

    public int AppBuildNumber => Application?.BuildNumber ?? -1;

    /// <summary>Whole hours ahead of UTC, wrapped into -12 to 11.</summary>
    public string TimeZoneDiff =>
        _timeZoneDiff ??= ((Clock.Now.Hour - Clock.UtcNow.Hour + 36) % 24 - 12).ToString(CultureInfo.InvariantCulture);

    public string EntityId => _entityId ??= Application?.EntityId is { Length: > 0 } id ? id : FallbackEntityId;

    public string BaseUrlWithEntityId => _baseUrlWithEntityId ??= Url.Join(BaseUrl, EntityId);

    public AnalyticsLevels CurrentAnalyticsLevel => _currentAnalyticsLevel ??= DefaultAnalyticsLevel;

    /// <summary>The service's address, without a trailing slash.</summary>
    protected abstract string BaseUrl { get; }

    /// <summary>The bcrypt salt that is shared with the backend. Never log it.</summary>
    protected virtual string Salt => DeploymentSettings.Current["backend.salt"];

    protected virtual AnalyticsLevels DefaultAnalyticsLevel => AnalyticsLevels.None;

    ApplicationIdService? Application => _applicationIdService ??= Services.Find<ApplicationIdService>();

    public string GetUriFromCache(AuthType authType, string route, Dictionary<string, string>? body)
    {
        if (body != null && body.TryGetValue("entityId", out string? entityId))
            return BuildUri(authType, route, entityId);

        lock (_uriByRouteCache)
        {
            if (!_uriByRouteCache.TryGetValue(route, out var byAuthType))
                _uriByRouteCache[route] = byAuthType = new(AuthTypeExtensions.GetEnumCount(), AuthTypeComparer.Default);
            if (!byAuthType.TryGetValue(authType, out string? uri))
                byAuthType[authType] = uri = BuildUri(authType, route, null);
            return uri;
        }
    }

    public string BuildUri(AuthType authType, string route, string? entityId)
    {
        string root = string.IsNullOrEmpty(entityId) || entityId == EntityId ? BaseUrlWithEntityId : Url.Join(BaseUrl, entityId);
        return Url.Join(root, authType.ToStringForUrl(), route);
    }

    protected void SendAnalyticsEvent(AnalyticsLevels flag, string uri, string? requestId, string? errorMessage = null)
    {
        if (!CurrentAnalyticsLevel.HasFlagNonAlloc(flag))
            return;

        string? eventName = flag switch
        {
            AnalyticsLevels.Sending => "api_request_send",
            AnalyticsLevels.Success => "api_request_success",
            AnalyticsLevels.Failure => "api_request_fail",
            _ => null,
        };
        if (eventName == null)
        {
            LogError($"Failed to send analytics event for {uri}!\nAnalytics level {flag} is not supported!");
            return;
        }

        var parameters = new Dictionary<string, object?> { ["request_id"] = requestId, ["api_name"] = Name, ["api_url"] = uri };
        if (!string.IsNullOrEmpty(errorMessage))
            parameters["error_message"] = errorMessage;
        Services.Find<AnalyticsCenter>()?.SendEvent(eventName, 1, parameters);
    }

    void LogError(string message) => Logger?.LogError(LogEmitterId, message);
}

namespace Vantorra.Game.Online;

/// <summary>Gives the player an identity on the backend. A stored token is used again at every start, and never renewed.</summary>
public sealed partial class QuorLogin : IServiceAsync, IServiceAwaited, IServiceWithDependencies
{
    public const string LOG_EMITTER_ID = "QuorLogin";

    /// <summary>The id that the player logs in with, kept in the save.</summary>
    public const string AuthIdKey = "QuorvelAuthID";
    const string AuthTokenKey = QuorApiClient.PLAYER_AUTH_TOKEN_DATACACHE_KEY;
    const string AliasesKey = "AuthAliases";

    string _authToken = "";
    string _authID = "";
    ServiceStatus _status = ServiceStatus.NOT_STARTED;
    DataCacheLocal _dataCacheLocal = null!;
    QuorLoginAPIClient _apiClient = null!;
    QuorLoginSettings _settings = null!;

    public event Action<IServiceAsync, ServiceStatus>? OnInitialized;

    public bool IsInitialized => _status == ServiceStatus.SUCCESS;

    public Type[] GetDependencyClasses() => [typeof(DataCacheLocal), typeof(IdentityManager)];

    public ServiceStatus Init() => throw new NotImplementedException($"{nameof(QuorLogin)} is started through {nameof(AsyncInit)}.");

    public async Task<ServiceStatus> AsyncInit()
    {
        if (IsInitialized)
            return _status;

        _status = ServiceStatus.IN_PROGRESS;
        bool hasStarted = TrySetUp() && (!_settings.QuorvelAuthAtInit || _apiClient.IsOffline || await LogInSilently());
        _status = hasStarted ? ServiceStatus.SUCCESS : ServiceStatus.FAILURE;
        OnInitialized?.Invoke(this, _status);
        return _status;
    }

    public void ResetService()
    {
        _authToken = "";
        _authID = "";
        _status = ServiceStatus.NOT_STARTED;
    }

    bool TrySetUp()
    {
        var cache = Services.Find<DataCacheLocal>();
        var identity = Services.Find<IdentityManager>();
        var settings = Content.FindSettings<QuorLoginSettings>(nameof(QuorLoginSettings));
        if (cache == null || identity == null || settings == null)
        {
            string services = (cache == null ? "DataCacheLocal, " : "") + (identity == null ? "IdentityManager" : "");
            QuorLog.Exception(
                LOG_EMITTER_ID,
                new InvalidOperationException($"Missing {(services.Length > 0 ? services : "settings object")}"));
            return false;
        }

        (_dataCacheLocal, _settings) = (cache, settings);
        _apiClient = new QuorLoginAPIClient(settings.BaseUrl);
        SavedAliases = cache.GetObjectOrDefault<List<string>>(AliasesKey, []);
        Preferences.Seal(AuthTokenKey);

        // Read as the requests read it. The cache would take a damaged entry for a token, and we would never log in again.
        _authToken = Preferences.GetString(AuthTokenKey);
        _authID = cache.GetString(AuthIdKey);
        if (_authID.Length == 0)
        {
            _authID = identity.DeviceIdentifier;
            SaveAuthID();
        }

        // A save from another device logs in with that device's id.
        Log.Conceal(_authID);
        return true;
    }

    /// <summary>Whether the start counts as a success. A login that outlasts the timer goes on in the background.</summary>
    async Task<bool> LogInSilently()
    {
        var timer = Delay.Seconds(_settings.AuthTimeoutSeconds);
        var login = Auth();
        if (await Task.WhenAny(login, timer) == timer)
        {
            login.HandleBackgroundException();
            return !_settings.FailInitIfAuthFails;
        }

        if (!(await login).success)
            return !_settings.FailInitIfAuthFails;
        if (!_settings.ThirdPartyLoginAtInit || !AlreadyLoggedUsingThirdParty)
            return true;

        var signIn = LoginThirdParty();
        bool isSignedIn = await Task.WhenAny(signIn, timer) == signIn && await signIn;
        return isSignedIn || !_settings.FailInitIfThirdPartyLoginFails;
    }
}

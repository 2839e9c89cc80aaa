/*
 * Chooses a bridge once, by install mode, and puts a cached fallback behind its answers. AsyncInit
 * runs AskAndReport, which waits for the consent answer, reads consent and id through the public
 * getters and sends them to analytics. Both getters share one pattern: a good bridge answer is
 * written to the local cache and returned, a bad one is replaced from that cache.
 */
namespace Vantorra.Game.Analytics;

/// <summary>Knows the advertising id and the player's ad-tracking answer, and remembers the last good value of each.</summary>
[LogEmitter(LOG_EMITTER_ID)]
public sealed class IdfaManager : IService, IServiceAwaited, IServiceTimeoutOverride
{
    public const string LOG_EMITTER_ID = "IdfaManager";
    public const string IdfaConsentAnsweredCacheKey = "IDFA_CONSENT_ANSWERED";
    public const string IdfaCacheKey = "IDFA_VALUE";

    readonly AbstractIdfaBridge bridge = Device.Facts.InstallMode == InstallMode.Editor ? new IdfaEditorBridge() : new IdfaAndroidBridge();

    public IdfaManager() => Scene.Add(new SceneObject("~Quorvel.IDFA.IdfaBridge", bridge) { SurvivesSceneLoads = true });

    /// <summary>No limit: on some platforms the start waits for the player's answer.</summary>
    public int InitTimeoutDelay => -1;

    /// <summary>
    /// Looked up on first use and then kept; a missing cache throws, which during AsyncInit ends in
    /// FAILURE.
    /// </summary>
    DataCacheLocal LocalCache =>
        field ??= Services.Find<DataCacheLocal>() ?? throw new InvalidOperationException("DataCacheLocal is null!");

    public ServiceStatus Init() => ServiceStatus.IN_PROGRESS;

    public void ResetService()
    {
    }

    public async Task<ServiceStatus> AsyncInit()
    {
        try
        {
            await AskAndReport(AnalyticsCenter.Service);
            return ServiceStatus.SUCCESS;
        }
        catch (Exception exception)
        {
            QuorLog.Exception(LOG_EMITTER_ID, exception);
            return ServiceStatus.FAILURE;
        }
    }

    public string? GetIdfa()
    {
        string? idfa = bridge.GetIdfa();
        // With nothing stored, the bridge's own answer is returned, so callers can still see null,
        // the error text or the default id.
        if (idfa == null || idfa == AbstractIdfaBridge.EngineErrorIdfa || bridge.IsDefaultIdfa(idfa))
            return LocalCache.GetString(IdfaCacheKey) is { Length: > 0 } stored ? stored : idfa;

        LocalCache.SetString(IdfaCacheKey, idfa);
        return idfa;
    }

    public USER_CONSENT GetUserConsent()
    {
        var consent = bridge.GetUserConsent();
        // Relies on the enum's order: errors and NotDetermined are 0 or less. EngineError (-2)
        // with a stored 3 gives Authorized; with nothing stored it gives 0, NotDetermined.
        if (consent <= USER_CONSENT.NotDetermined)
            return (USER_CONSENT)LocalCache.GetInt(IdfaConsentAnsweredCacheKey, 0);

        LocalCache.SetInt(IdfaConsentAnsweredCacheKey, (int)consent);
        return consent;
    }

    /// <summary>Whether the player limits ad tracking.</summary>
    public bool IsUserLat() => bridge.IsUserLat();

    public bool IsDefaultIdfa(string? idfa) => bridge.IsDefaultIdfa(idfa);

    async Task AskAndReport(AnalyticsCenter? hub)
    {
        bridge.InitNative();
        // Must be read before GetUserConsent, which writes this key on a real answer; read later,
        // it would suppress the first response event.
        bool answeredBefore = LocalCache.HasDataKey(IdfaConsentAnsweredCacheKey);
        if (!answeredBefore)
            hub?.SendEvent("idfa consent shown");

        await bridge.AskUserConsent();
        string consent = GetUserConsent().ToString();
        string? idfa = GetIdfa();
        if (!answeredBefore)
            hub?.SendEvent("idfa consent response", parameters: new() { ["consent"] = consent, ["idfa"] = idfa });
        hub?.SetUserProperty("idfa consent", consent);
        hub?.SetUserProperty("idfa", idfa);
    }
}

/*
 * Obtains the player's id and token from the backend and keeps them in memory and in the local
 * cache. Auth and Alias both turn the envelope into a QuorAuthResponse, and only a successful one
 * reaches Adopt, which replaces both values together. AsyncInit has to run first, since it sets
 * the cache and the API client used here.
 */
namespace Vantorra.Game.Online;

public sealed partial class QuorLogin
{
    /// <summary>Carries the auth id.</summary>
    public event Action<string>? OnAuthSuccess;

    /// <summary>Carries the error text.</summary>
    public event Action<string>? OnAuthFail;

    public event Action<string>? OnAuthIDChangedAfterAlias;

    /// <summary>The further ids that are linked to this player already.</summary>
    public List<string> SavedAliases { get; private set; } = [];

    public string GetAuthToken() => _authToken;

    public string GetAuthID() => _authID;

    public bool IsAuthenticated() => _authToken.Length > 0 && _authID.Length > 0;

    public async Task<QuorAuthResponse> Auth()
    {
        // A token restored from storage counts as well, so a returning player gets the success
        // event without a request.
        if (IsAuthenticated())
        {
            OnAuthSuccess?.Invoke(_authID);
            return new QuorAuthResponse(_authID, _authToken);
        }

        var envelope = await _apiClient.Auth(_authID);
        var response = new QuorAuthResponse(envelope);
        if (!response.success)
        {
            QuorLog.Error(LOG_EMITTER_ID, $"Auth - Authentication failed, _authID:{_authID}. Response: {envelope}");
            OnAuthFail?.Invoke(response.error);
            return response;
        }

        Adopt(response);
        OnAuthSuccess?.Invoke(_authID);
        return response;
    }

    /// <summary>Links a further id to the player. If it belongs to another player, the backend answers with that one.</summary>
    public async Task<QuorAuthResponse> Alias(string id)
    {
        // An id that is linked already costs no request; the answer is the current identity.
        if (SavedAliases.Contains(id))
            return new QuorAuthResponse(_authID, _authToken);

        var envelope = await _apiClient.Alias(id);
        var response = new QuorAuthResponse(envelope);
        if (!response.success)
        {
            QuorLog.Error(LOG_EMITTER_ID, $"Alias - Alias failed, _authID:{_authID}. Response: {envelope}");
            return response;
        }

        // Kept before Adopt overwrites it, as the backend may answer with another player's id, and
        // listeners hear only of a real change.
        string oldId = _authID;
        Adopt(response);
        if (_authID != oldId)
            OnAuthIDChangedAfterAlias?.Invoke(_authID);
        SavedAliases.Add(id);
        _dataCacheLocal.SetObject(AliasesKey, SavedAliases, wrapInCacheObject: true);
        return response;
    }

    public void SaveAuthID() => _dataCacheLocal.SetString(AuthIdKey, _authID);

    public void SaveAuthToken() => _dataCacheLocal.SetString(AuthTokenKey, _authToken);

    /// <summary>
    /// Leaves the id in place, so the next Auth sends a request for the same player.
    /// </summary>
    public void ClearToken()
    {
        _authToken = "";
        _dataCacheLocal.DeleteKey(AuthTokenKey);
        _dataCacheLocal.Save();
    }

    /// <summary>
    /// With no stored id, the next TrySetUp falls back to the device identifier.
    /// </summary>
    public void ClearID()
    {
        _authID = "";
        _dataCacheLocal.DeleteKey(AuthIdKey);
        _dataCacheLocal.Save();
    }

    /// <summary>The stored list stays.</summary>
    public void ClearAliases() => SavedAliases = [];

    /// <summary>
    /// Call it only with a successful response: success guarantees that neither the id nor the
    /// token is null or empty.
    /// </summary>
    void Adopt(QuorAuthResponse response)
    {
        (_authID, _authToken) = (response.userId!, response.token!);
        // The id may differ from the one that TrySetUp concealed, so it is concealed again before
        // anything else uses it.
        Log.Conceal(_authID);
        SaveAuthID();
        SaveAuthToken();
    }
}

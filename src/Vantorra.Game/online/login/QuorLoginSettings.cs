/*
 * Holds the switches that AsyncInit and LogInSilently read to decide whether to log in, how long
 * to wait and whether a failure fails the start.
 */
namespace Vantorra.Game.Online;

/// <summary>What the login does at start-up, and which of its failures count.</summary>
public sealed class QuorLoginSettings
{
    public bool _quorvelAuthAtInit = true;
    /// <summary>
    /// One timer of this length covers the login and the sign-in after it, not each of them.
    /// </summary>
    public float _authTimeoutSeconds = 10;
    public bool _failInitIfAuthFails;
    public bool _thirdPartyLoginAtInit = true;
    public bool _failInitIfThirdPartyLoginFails;
    /// <summary>
    /// All bits but the sign bit are set, so GameCenter (4) and GooglePlayServices (8) both pass
    /// the mask test.
    /// </summary>
    public ThirdPartyLoginMethod _availableThirdPartyLoginMethods = (ThirdPartyLoginMethod)int.MaxValue;

    // Overrides for development; the game never applies them.
    public bool _overrideAuthentication;
    public string _authId = "";
    public string _authToken = "";

    /// <summary>
    /// Trailing separators are cut because QuorApiClient expects an address without one.
    /// </summary>
    public string BaseUrl =>
        DeploymentSettings.Current[QuorvelerChecker.IsQuorveler() ? "login.devUrl" : "login.url"].TrimEnd(Url.PathSeparator);

    public bool QuorvelAuthAtInit => _quorvelAuthAtInit;

    public float AuthTimeoutSeconds => _authTimeoutSeconds;

    public bool FailInitIfAuthFails => _failInitIfAuthFails;

    public bool ThirdPartyLoginAtInit => _thirdPartyLoginAtInit;

    public bool FailInitIfThirdPartyLoginFails => _failInitIfThirdPartyLoginFails;

    public ThirdPartyLoginMethod AvailableThirdPartyLoginMethods => _availableThirdPartyLoginMethods;
}

/*
 * Signs the player in to the platform's game services and can link that user's id through Alias.
 * SubLoginNative starts the sign-in, OnPlatformAnswered judges the platform's reply, and EndSignIn
 * records the outcome and completes the task that callers await. The shared _loginTCS lets one
 * sign-in run at a time.
 */
namespace Vantorra.Game.Online;

public sealed partial class QuorLogin
{
    const string AlreadyLoggedKey = "AlreadyLoggedUsingThirdParty";
    const string UnavailablePlayerId = "Unavailable Player Identification";

    /// <summary>
    /// Set only while a sign-in is running; EndSignIn clears it.
    /// </summary>
    TaskCompletionSource<LoginNativeResult>? _loginTCS;

    public event Action<QuorUser>? OnThirdPartyLoginSuccess;

    public event Action<string>? OnThirdPartyLoginError;

    /// <summary>The platform's signed-in user; null until a sign-in succeeds.</summary>
    public QuorUser? User { get; private set; }

    public bool IsLogged => IsLoggedThirdParty();

    bool AlreadyLoggedUsingThirdParty
    {
        // Reads as true when nothing is stored, so a first start does not skip the sign-in step in
        // LogInSilently.
        get => _dataCacheLocal.GetBool(AlreadyLoggedKey, true);
        set => _dataCacheLocal.SetBool(AlreadyLoggedKey, value);
    }

    public bool IsLoggedThirdParty() => User is { loggedIn: true };

    /// <summary>
    /// Tests for a shared bit: a mask of 4 allows GameCenter, but 4 &amp; 8 is 0 and refuses
    /// GooglePlayServices.
    /// </summary>
    public bool IsThirdPartyLoginMethodEnabled(ThirdPartyLoginMethod method) => (_settings.AvailableThirdPartyLoginMethods & method) != 0;

    public Task<bool> LoginNative() => LoginThirdParty();

    /// <summary>The sign-in at start-up, which this platform does not have.</summary>
    public Task<bool> LoginThirdParty()
    {
        QuorLog.Error(LOG_EMITTER_ID, "To activate native login on Android, please add Google Play Games module to the project.");
        return Task.FromResult(false);
    }

    /// <summary>Signs in to the platform's game services and, if asked to, links that user's id to the player.</summary>
    public async Task<bool> LoginThirdParty(ThirdPartyLoginMethod method, bool autoAlias)
    {
        // A user who was signed in before counts as success, but returns below without being
        // linked, whatever autoAlias says.
        var result = await SubLoginNative(method);
        if (result != LoginNativeResult.Success || User == null)
            return result == LoginNativeResult.AlreadyLoggedIn;

        // The outcome of the link does not alter the result, which speaks for the sign-in alone.
        if (autoAlias)
            await Alias(User.id);
        return true;
    }

    Task<LoginNativeResult> SubLoginNative(ThirdPartyLoginMethod method)
    {
        // A second caller joins the running sign-in and shares its result; its own method is not
        // looked at.
        if (_loginTCS != null)
            return _loginTCS.Task;

        // The local copy is needed because EndSignIn can clear the field before this method
        // returns.
        var pending = _loginTCS = new TaskCompletionSource<LoginNativeResult>();
        if (IsLoggedThirdParty())
        {
            EndSignIn(LoginNativeResult.AlreadyLoggedIn);
        }
        else if (!IsThirdPartyLoginMethodEnabled(method))
        {
            QuorLog.Error(LOG_EMITTER_ID, $"SubLoginNative - {method} not enabled !");
            EndSignIn(LoginNativeResult.Failed);
        }
        else
        {
            Device.LocalUser.Authenticate(OnPlatformAnswered);
        }

        return pending.Task;
    }

    /// <summary>
    /// Two kinds of user turn a reported success into a failure: one with the placeholder id, and
    /// the debug user.
    /// </summary>
    void OnPlatformAnswered(bool success, string info)
    {
        var local = Device.LocalUser;
        if (local.Id == UnavailablePlayerId)
            (success, info) = (false, UnavailablePlayerId);
        else if (local.IsDebugUser)
            (success, info) = (false, "The user is the debug user");

        if (success)
        {
            User = new QuorUser(local);
            OnThirdPartyLoginSuccess?.Invoke(User);
        }
        else
        {
            QuorLog.Error(LOG_EMITTER_ID, $"SubLoginNative - Failed, info: {info}");
            OnThirdPartyLoginError?.Invoke(info);
        }

        // Comes after the events, so listeners have seen User or the error before the awaiting
        // callers go on.
        EndSignIn(success ? LoginNativeResult.Success : LoginNativeResult.Failed);
    }

    void EndSignIn(LoginNativeResult result)
    {
        // A failure stores false, and later starts then skip the sign-in step until another
        // sign-in succeeds.
        AlreadyLoggedUsingThirdParty = result != LoginNativeResult.Failed;
        var pending = _loginTCS;
        // Cleared before SetResult, which may run the awaiting code at once; a new sign-in begun
        // there must not join the finished one.
        _loginTCS = null;
        pending?.SetResult(result);
    }
}

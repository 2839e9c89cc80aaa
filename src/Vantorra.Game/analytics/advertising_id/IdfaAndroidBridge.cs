/*
 * Puts its questions to the device's advertising-id service and turns a thrown exception into a
 * fixed error answer, so callers get a value either way. The id and the consent are each asked on
 * first need and then kept, while IsUserLat goes past the kept consent.
 */
namespace Vantorra.Game.Analytics;

/// <summary>Asks the host's advertising-id service. Asking for consent shows nothing: the answer is a setting of the device.</summary>
public sealed class IdfaAndroidBridge : AbstractIdfaBridge
{
    public const string DefaultIdfa = "00000000-0000-0000-0000-000000000000";

    string? keptId;
    USER_CONSENT? keptConsent;

    public override Task<USER_CONSENT> AskUserConsent() => Task.FromResult(GetUserConsent());

    /// <summary>
    /// A non-empty answer is kept, EngineErrorIdfa included, so a failed call is not repeated; an
    /// empty one is asked for again on the next call.
    /// </summary>
    public override string? GetIdfa() => string.IsNullOrEmpty(keptId) ? keptId = RetrieveAdvertisingId() : keptId;

    /// <summary>Asks afresh, so that a changed setting counts at once.</summary>
    public override bool IsUserLat() => RetrieveUserConsent() != USER_CONSENT.Authorized;

    public override bool IsDefaultIdfa(string? idfa) => idfa is null or "" or DefaultIdfa;

    public override USER_CONSENT GetUserConsent() => keptConsent ??= RetrieveUserConsent();

    static string RetrieveAdvertisingId() => Ask(Device.AdvertisingId.GetGaid, EngineErrorIdfa);

    static USER_CONSENT RetrieveUserConsent() => Ask(
        () => Device.AdvertisingId.GetUserConsent() switch
        {
            IAdvertisingId.NativeError => USER_CONSENT.NativeError,
            IAdvertisingId.Denied => USER_CONSENT.Denied,
            IAdvertisingId.Authorized => USER_CONSENT.Authorized,
            _ => USER_CONSENT.NotDetermined,
        },
        USER_CONSENT.EngineError);

    /// <summary>
    /// Logs the exception and returns onError when the question throws.
    /// </summary>
    static T Ask<T>(Func<T> question, T onError)
    {
        try
        {
            return question();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            return onError;
        }
    }
}

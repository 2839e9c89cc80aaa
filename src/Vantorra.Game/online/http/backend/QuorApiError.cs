/*
 * Carries one failure's code, HTTP status and text, and prints them on one culture-independent
 * line for the logs.
 */
namespace Vantorra.Game.Online;

/// <summary>One error in the backend's envelope.</summary>
public sealed class QuorApiError
{
    public int code;
    public int httpStatus;
    public string message = "";

    public override string ToString() =>
        FormattableString.Invariant($"[{nameof(QuorApiError)}] code: {code}, httpStatus: {httpStatus}, message: {message}");
}

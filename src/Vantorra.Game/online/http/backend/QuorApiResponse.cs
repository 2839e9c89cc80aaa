/*
 * Wraps a route's payload together with its outcome and errors, so that callers check the status
 * before they use the data. The static properties build envelopes that hold a status alone, for
 * requests that end without a payload.
 */
using System.Text;

namespace Vantorra.Game.Online;

/// <summary>The envelope in which the backend answers every route.</summary>
public sealed class QuorApiResponse<T> where T : class
{
    public static QuorApiResponse<T> AuthRequiredResponse => new() { status = ResponseStatus.AUTH_REQUIRED };
    public static QuorApiResponse<T> IdRequiredResponse => new() { status = ResponseStatus.ID_REQUIRED };
    public static QuorApiResponse<T> CancelledResponse => new() { status = ResponseStatus.CANCELLED };
    public static QuorApiResponse<T> ReloadResponse => new() { status = ResponseStatus.RELOAD };
    public static QuorApiResponse<T> RetryResponse => new() { status = ResponseStatus.RETRY };

    /// <summary>
    /// Starts at UNDEFINED because the enum's zero is RELOAD, which an unset field would otherwise
    /// report.
    /// </summary>
    public ResponseStatus status = ResponseStatus.UNDEFINED;
    public T? data;
    public QuorApiError?[]? errors;

    public ResponseStatus Status => status;

    public T? Data => data;

    public QuorApiError?[]? Errors => errors;

    public override string ToString()
    {
        var text = new StringBuilder(FormattableString.Invariant($"[{GetType().Name}] status: {status} ({(int)status})"));
        // Uses the payload's own text, so AuthResponse prints its id here and not its token.
        if (data?.ToString() is { Length: > 0 } payload)
            text.Append(", data: ").Append(payload);
        if (errors is { Length: > 0 })
            text.Append(", errors:\n").AppendJoin('\n', errors.AsEnumerable()).Append('\n');
        return text.ToString();
    }
}

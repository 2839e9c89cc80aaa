using System.Net;

namespace Vantorra.Game.Testers;

/// <summary>The chat service's HTTP answer to one call.</summary>
public sealed class SlackResponse(int status, string reason, string text)
{
    readonly JsonSlackConverter reply = JsonSlackConverter.Parse(text);

    public string Text => text;

    public bool IsHttpSuccess => status is >= 200 and < 300;

    public bool IsOk => IsHttpSuccess && reply.ok;

    public string Thread => (reply as JsonSlackConverterSuccess)?.ts ?? "";

    /// <summary>The service's error code; empty after a success and after an HTTP failure.</summary>
    public string Error => IsHttpSuccess && reply is JsonSlackConverterFailure failure ? failure.error : "";

    public string StatusText => $"status code: {(HttpStatusCode)status}, reason phrase: {reason}";

    /// <summary>What a tester is told of a failed call.</summary>
    public string Problem => IsHttpSuccess ? $"{Error} {StatusText}" : StatusText;
}

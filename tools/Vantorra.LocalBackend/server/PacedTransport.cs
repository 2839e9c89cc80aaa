namespace Vantorra.LocalBackend;

/// <summary>
/// Real HTTP to a backend in the same process. It labels each request, so it can tell a slow machine, which is
/// worth waiting for, from a scripted silence, which is not.
/// </summary>
sealed class PacedTransport(FaultScript faults) : IHttpTransport
{
    public const string IdHeader = "X-Paced-Request";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly NetworkTransport network = new();

    public Task<WebReply> Send(WebRequest request, CancellationToken cancellation) =>
        network.Send(request.SetHeader(IdHeader, Guid.NewGuid().ToString()), cancellation);

    public TimeSpan PatienceFor(WebRequest request) => faults.IsHolding(request.Headers[IdHeader]) ? TimeSpan.Zero : Patience;
}

namespace Vantorra.Engine;

/// <summary>A host's way to the network.</summary>
public interface IHttpTransport
{
    /// <summary>Called on the main thread; may end on any. The task faults when no answer can be had.</summary>
    Task<WebReply> Send(WebRequest request, CancellationToken cancellation);

    /// <summary>
    /// For how long, in real time, virtual time stands still for this request's answer; after that it runs on, to the time-out.
    /// Asked again and again while the request is in flight.
    /// </summary>
    TimeSpan PatienceFor(WebRequest request) => TimeSpan.Zero;
}

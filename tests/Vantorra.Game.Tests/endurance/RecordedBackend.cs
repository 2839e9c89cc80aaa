/*
 * Record wraps a host's transport so that each reply with status 200 is kept under its full URL
 * while the caller gets it unchanged. Later the object itself serves as the transport and answers
 * from that store without a server. Only the URL is looked up, so requests that differ in method
 * or body alone get the same reply.
 */
namespace Vantorra.Game.Tests;

/// <summary>Notes a real server's replies by address, and gives them again to any number of games, at once and with no state.</summary>
sealed class RecordedBackend : IHttpTransport
{
    public const int Ok = 200;

    readonly System.Collections.Concurrent.ConcurrentDictionary<string, WebReply> replies = new();

    public IEnumerable<string> Addresses => replies.Keys;

    public Host Record(Host host) => host with { Http = new Recorder(host.Http, this) };

    /// <summary>
    /// An address with no recorded success gets an empty 404.
    /// </summary>
    public WebReply Answer(string address) => replies.GetValueOrDefault(address) ?? new WebReply(404, [], []);

    public Task<WebReply> Send(WebRequest request, CancellationToken cancellation) => Task.FromResult(Answer(request.Url));

    sealed class Recorder(IHttpTransport server, RecordedBackend recording) : IHttpTransport
    {
        public TimeSpan PatienceFor(WebRequest request) => server.PatienceFor(request);

        public async Task<WebReply> Send(WebRequest request, CancellationToken cancellation)
        {
            var reply = await server.Send(request, cancellation).ConfigureAwait(false);
            // Failures are not kept, and a later success at the same address replaces the earlier
            // one.
            if (reply.Status == Ok)
                recording.replies[request.Url] = reply;
            return reply;
        }
    }
}

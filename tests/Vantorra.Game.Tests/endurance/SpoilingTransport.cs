/*
 * Looks each request up in the recording and damages the reply if it was a success and its address
 * is picked; other replies pass unchanged. The Mutator supplies the damage and all the chances, so
 * a run depends on its seed and on the order of the requests. Describe lists the last twelve
 * damaged replies for a failure report.
 */
using System.Text;

namespace Vantorra.Game.Tests;

/// <summary>Answers as the recorded backend did, but spoils the replies from the addresses that are picked.</summary>
sealed class SpoilingTransport(Mutator mutator, Func<string, bool> picks) : IHttpTransport
{
    const int ChangesRemembered = 12;

    /// <summary>
    /// Taken in turn by the count of spoilt replies: with five already spoilt, 5 % 4 = 1 picks 304.
    /// </summary>
    static readonly int[] OddStatuses = [204, 304, 401, 500];

    readonly Queue<string> lastChanges = new();

    public int Spoilt { get; private set; }

    public Host Install(Host host) => host with { Http = this };

    /// <summary>The latest change first.</summary>
    public string Describe() => string.Join("\n    ", lastChanges.Reverse());

    public Task<WebReply> Send(WebRequest request, CancellationToken cancellation)
    {
        var reply = RichSave.Backend.Answer(request.Url);
        if (reply.Status != RecordedBackend.Ok || !picks(request.Url))
            return Task.FromResult(reply);

        // The body is spoilt last, because spoiling a header also overwrites LastChange, and the
        // note below should tell of the body.
        reply = reply with
        {
            Status = mutator.OneIn(20) ? OddStatuses[Spoilt % OddStatuses.Length] : reply.Status,
            Headers = mutator.OneIn(4) ? [.. reply.Headers.Select(Spoil)] : reply.Headers,
            Body = mutator.Spoil(reply.Body),
        };
        Spoilt++;
        lastChanges.Enqueue($"{new Uri(request.Url).AbsolutePath} {reply.Status}: {mutator.LastChange}");
        if (lastChanges.Count > ChangesRemembered)
            lastChanges.Dequeue();
        return Task.FromResult(reply);
    }

    /// <summary>
    /// Latin-1 maps each byte to one character, so any spoilt byte still makes a string.
    /// </summary>
    KeyValuePair<string, string> Spoil(KeyValuePair<string, string> header) =>
        new(header.Key, Encoding.Latin1.GetString(mutator.SpoilBytes(Encoding.Latin1.GetBytes(header.Value))));
}

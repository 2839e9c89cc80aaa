/*
 * Keeps a request as text with its address, batch id and retry counts, so that it can be stored
 * and sent again.
 */
using System.Text.Json.Nodes;

namespace Vantorra.Game.Analytics;

/// <summary>A request that the client's second generation failed to send.</summary>
public sealed class FailedMessage()
{
    public string? endPoint;
    public string? dataString;
    public string? batchId;
    public int ownRetryCount;
    public int queueRetryCount;
    public int creationTs;

    public FailedMessage(string endPoint, string dataString, string batchId) : this()
    {
        this.endPoint = endPoint;
        this.dataString = dataString;
        this.batchId = batchId;
        // Starts at 1 because the record is made after a first failed attempt.
        ownRetryCount = 1;
        creationTs = GetCurrentUtcTimestampInSeconds();
    }

    /// <summary>
    /// Parsed at each read, so changes to the returned node do not reach dataString.
    /// </summary>
    public JsonNode? data => Json.Parse(dataString);

    public static int GetCurrentUtcTimestampInSeconds() => (int)DateUtilities.GetTimestampSecondsUtc();

    public bool IsEmpty() => string.IsNullOrEmpty(endPoint) || string.IsNullOrEmpty(dataString) || string.IsNullOrEmpty(batchId);
}

using System.Globalization;

namespace Vantorra.Game.Progression;

/// <summary>Reads the time from the Date header of any web server's reply.</summary>
public static class OnlineClock
{
    // Shorter than a service's time to start: the game clock may be waiting for this, and must not fail with a silent server.
    const double TimeoutSeconds = 8;

    /// <summary>Null when the server cannot be reached or sends no usable date.</summary>
    public static async Task<DateTime?> ReadUtc(string url)
    {
        using var request = await new WebRequest("GET", url) { Timeout = TimeoutSeconds };
        if (request.Result != WebResult.Success)
        {
            Log.Warning($"[ClockManager.GetOnlineDate] Failed to ping online clock: {request.Error}");
            return null;
        }

        string? header = request.GetResponseHeader("Date");
        return DateTimeOffset.TryParse(header, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
            ? date.UtcDateTime
            : null;
    }
}

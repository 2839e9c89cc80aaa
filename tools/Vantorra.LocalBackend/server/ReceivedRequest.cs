using Microsoft.AspNetCore.WebUtilities;

namespace Vantorra.LocalBackend;

/// <summary>A request as it arrived, for tests to look at.</summary>
public sealed record ReceivedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body)
{
    /// <summary>The fields of a URL-encoded body.</summary>
    public Dictionary<string, string> Form => QueryHelpers.ParseQuery(Body).ToDictionary(pair => pair.Key, pair => pair.Value.ToString());

    internal static async Task<ReceivedRequest> Read(HttpRequest request)
    {
        request.EnableBuffering();
        using var reader = new StreamReader(request.Body, leaveOpen: true);
        string body = await reader.ReadToEndAsync();
        request.Body.Position = 0;

        var headers = request.Headers.ToDictionary(
            header => header.Key,
            header => header.Value.ToString(),
            StringComparer.OrdinalIgnoreCase);
        return new ReceivedRequest(request.Method, request.Path, headers, body);
    }
}

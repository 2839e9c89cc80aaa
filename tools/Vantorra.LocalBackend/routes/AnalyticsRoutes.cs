using System.Buffers.Text;
using System.Text;
using System.Text.Json.Nodes;
using Message = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Vantorra.LocalBackend;

/// <summary>The analytics pipeline: the token endpoint, and the two topics, which keep their latest messages in memory.</summary>
public sealed class AnalyticsRoutes : IRoutes, IDisposable
{
    const string Project = "vantorra-local";
    const string TokenPath = "/oauth2/v4/token";
    const string ScopePath = "/auth/pubsub";
    const string BearerPrefix = "Bearer ";
    const int LongestLifetimeSeconds = 3600;
    const int MostMessagesKept = 10000;

    readonly Queue<Message> events = new();
    readonly Queue<Message> userProperties = new();
    readonly string temporaryFolder = Path.Combine(Path.GetTempPath(), $"vantorra-account-{Guid.NewGuid():N}");
    ServiceAccount account = null!;

    /// <summary>The attributes of each published event, oldest first.</summary>
    public IReadOnlyList<Message> Events => Copy(events);

    /// <summary>The attributes of each published profile, oldest first.</summary>
    public IReadOnlyList<Message> UserProperties => Copy(userProperties);

    public void Map(IEndpointRouteBuilder routes, Backend backend)
    {
        account = new ServiceAccount(backend.Folder ?? temporaryFolder);
        routes.MapPost(TokenPath, (HttpRequest request) => IssueToken(request, backend));
        routes.MapPost($"/v1/projects/{Project}/topics/user_event:publish", (HttpRequest request) => Publish(request, events));
        routes.MapPost($"/v1/projects/{Project}/topics/user_property:publish", (HttpRequest request) => Publish(request, userProperties));
    }

    public DeploymentSettings AddSettings(DeploymentSettings settings, Backend backend) => settings
        .With("analytics.pubsubUrl", backend.Address)
        .With("analytics.project", Project)
        .With("analytics.tokenUrl", backend.Address + TokenPath)
        .With("analytics.scope", backend.Address + ScopePath)
        .With("analytics.account", ServiceAccount.Email)
        .With("analytics.keyFile", account.KeyFile)
        .With("analytics.keyPassword", account.Password);

    public void Dispose()
    {
        if (Directory.Exists(temporaryFolder))
            Directory.Delete(temporaryFolder, recursive: true);
    }

    static IReadOnlyList<Message> Copy(Queue<Message> topic)
    {
        lock (topic)
            return [.. topic];
    }

    static IResult Refuse(int status, string error) => Results.Json(new { error }, statusCode: status);

    static JsonNode? Decode(string segment) =>
        Base64Url.IsValid(segment) ? Json.Parse(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(segment))) : null;

    static Message? ReadMessage(JsonNode? message) =>
        message.Member("attributes") is JsonObject attributes && attributes.All(entry =>
            entry.Value?.GetValueKind() == System.Text.Json.JsonValueKind.String)
            ? attributes.ToDictionary(entry => entry.Key, entry => entry.Value.AsText())
            : null;

    /// <summary>A publication without a token that we issued, or a request for a token whose assertion is not sound.</summary>
    public bool FailsLogin(ReceivedRequest request, Backend backend)
    {
        if (request.Path == TokenPath)
            return !IsSound(request.Form.GetValueOrDefault("assertion", ""), backend);
        if (!request.Path.StartsWith($"/v1/projects/{Project}/topics/", StringComparison.Ordinal))
            return false;

        string authorization = request.Headers.GetValueOrDefault("Authorization", "");
        return !authorization.StartsWith(BearerPrefix, StringComparison.Ordinal) || !account.HasIssued(authorization[BearerPrefix.Length..]);
    }

    async Task<IResult> IssueToken(HttpRequest request, Backend backend)
    {
        var form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        if (form["grant_type"] != "urn:ietf:params:oauth:grant-type:jwt-bearer")
            return Refuse(StatusCodes.Status400BadRequest, "unsupported_grant_type");

        return IsSound(form["assertion"].ToString(), backend)
            ? Results.Json(new { access_token = account.IssueToken(), token_type = "Bearer" })
            : Refuse(StatusCodes.Status400BadRequest, "invalid_grant");
    }

    // The dates are not compared with our own clock, since a headless game runs on a virtual one.
    bool IsSound(string assertion, Backend backend)
    {
        if (assertion.Split('.') is not [var header, var body, var signature] || !account.HasSigned($"{header}.{body}", signature))
            return false;

        var claims = Decode(body);
        return Decode(header).Member("alg").AsText() == "RS256"
            && claims.Member("iss").AsText() == ServiceAccount.Email
            && claims.Member("aud").AsText() == backend.Address + TokenPath
            && claims.Member("scope").AsText() == backend.Address + ScopePath
            && claims.Member("exp").AsLong() - claims.Member("iat").AsLong() is > 0 and <= LongestLifetimeSeconds;
    }

    async Task<IResult> Publish(HttpRequest request, Queue<Message> topic)
    {
        string authorization = request.Headers.Authorization.ToString();
        if (!authorization.StartsWith(BearerPrefix, StringComparison.Ordinal) || !account.HasIssued(authorization[BearerPrefix.Length..]))
            return Refuse(StatusCodes.Status401Unauthorized, "The token is not valid");

        using var reader = new StreamReader(request.Body);
        var messages = (Json.Parse(await reader.ReadToEndAsync()).Member("messages") as JsonArray ?? []).Select(ReadMessage).ToList();
        if (messages.Count == 0 || messages.Contains(null))
            return Refuse(StatusCodes.Status400BadRequest, "Messages with text attributes are needed");

        lock (topic)
        {
            messages.ForEach(message => topic.Enqueue(message!));
            while (topic.Count > MostMessagesKept)
                topic.Dequeue();
        }

        return Results.Json(new { messageIds = messages.Select(_ => Guid.NewGuid().ToString("N")).ToArray() });
    }
}

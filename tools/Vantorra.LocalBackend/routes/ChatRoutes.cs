using System.Text.RegularExpressions;
using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Vantorra.LocalBackend;

/// <summary>The chat workspace to which testers send their logs. Its bot starts as a member of no channel.</summary>
public sealed class ChatRoutes : IRoutes
{
    const int MostPostsKept = 200;

    readonly string token = RandomNumberGenerator.GetHexString(48, lowercase: true);
    readonly ConcurrentDictionary<string, bool> joined = new();
    readonly ConcurrentQueue<ChatPost> posts = new();
    int lastThread;

    /// <summary>Ids by name.</summary>
    public ConcurrentDictionary<string, string> Channels { get; } = new() { ["share-logs"] = "C001", ["testers"] = "C002" };

    public ConcurrentDictionary<string, string> Users { get; } = new() { ["tester"] = "U001" };

    /// <summary>The latest messages and files, oldest first.</summary>
    public IReadOnlyList<ChatPost> Posts => [.. posts];

    public void Map(IEndpointRouteBuilder routes, Backend backend)
    {
        MapCall(routes, "chat.postMessage", PostMessage);
        MapCall(routes, "files.upload", Upload);
        MapCall(routes, "conversations.join", Join);
        MapCall(routes, "users.list", _ => new { ok = true, members = Listed(Users) });
        MapCall(routes, "conversations.list", _ => new { ok = true, channels = Listed(Channels) });
    }

    public DeploymentSettings AddSettings(DeploymentSettings settings, Backend backend) =>
        settings.With("chat.url", backend.Address + "/chat").With("chat.token", token);

    static object Refusal(string error) => new { ok = false, error };

    static IEnumerable<object> Listed(ConcurrentDictionary<string, string> ids) =>
        ids.Select(pair => new { name = pair.Key, id = pair.Value });

    /// <summary>A call whose form, URL-encoded or in parts, does not carry the bot's token.</summary>
    public bool FailsLogin(ReceivedRequest request, Backend backend) =>
        request.Path.StartsWith("/chat/api/", StringComparison.Ordinal) && TokenOf(request) != token;

    static string? TokenOf(ReceivedRequest request)
    {
        if (!request.Headers.GetValueOrDefault("Content-Type", "").StartsWith("multipart/", StringComparison.Ordinal))
            return request.Form.GetValueOrDefault("token");

        var part = Regex.Match(request.Body, "name=\"?token\"?\r\n(?:[^\r\n]+\r\n)*\r\n(?<value>[^\r\n]*)\r\n");
        return part.Success ? part.Groups["value"].Value : null;
    }

    void MapCall(IEndpointRouteBuilder routes, string method, Func<IFormCollection, object> answer) =>
        routes.MapPost($"/chat/api/{method}", async (HttpRequest request) =>
        {
            var form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
            return Results.Json(form["token"] == token ? answer(form) : Refusal("invalid_auth"));
        });

    object PostMessage(IFormCollection form)
    {
        string name = form["channel"].ToString();
        string id = Channels.GetValueOrDefault(name.TrimStart('#'), name);
        if (!IsChannel(id) && !IsUser(id))
            return Refusal("channel_not_found");

        string text = form["text"].ToString();
        Keep(new ChatPost(id, form["thread_ts"].ToString(), text, FileName: null));
        return new { ok = true, channel = id, ts = $"{Interlocked.Increment(ref lastThread)}.000000", message = new { text } };
    }

    object Upload(IFormCollection form)
    {
        string id = form["channels"].ToString();
        if (!IsUser(id) && !joined.ContainsKey(id))
            return Refusal(IsChannel(id) ? "not_in_channel" : "channel_not_found");

        Keep(new ChatPost(id, form["thread_ts"].ToString(), form["content"].ToString(), form["filename"].ToString()));
        return new { ok = true };
    }

    object Join(IFormCollection form)
    {
        string id = form["channel"].ToString();
        if (!IsChannel(id))
            return Refusal("channel_not_found");

        joined[id] = true;
        return new { ok = true };
    }

    bool IsChannel(string id) => Channels.Values.Contains(id);

    bool IsUser(string id) => Users.Values.Contains(id);

    void Keep(ChatPost post)
    {
        posts.Enqueue(post);
        if (posts.Count > MostPostsKept)
            posts.TryDequeue(out _);
    }
}

/*
 * Checks the local test backend itself with a plain HttpClient: which requests it refuses, which
 * it records and how many bytes of them it keeps. Post and Upload send one request each and block
 * until the reply is in, so the recorded requests can be read straight afterwards. Every test gets
 * its own backend and client, released in Dispose.
 */
using System.Net;
using System.Net.Http;

namespace Vantorra.Game.Tests;

public sealed class LocalBackendTests : IDisposable
{
    const string Save = "/api/quorvel.vantorra/player/data/save/multiple";

    readonly Backend backend = new();
    /// <summary>
    /// With this header the client holds a body back for the server's go-ahead, which lets the
    /// backend refuse a large one by its length alone.
    /// </summary>
    readonly HttpClient client = new() { DefaultRequestHeaders = { ExpectContinue = true } };

    public void Dispose()
    {
        client.Dispose();
        backend.Dispose();
    }

    /// <summary>A body beyond the game's own largest is refused unread, and a request that fails its login leaves nothing behind.</summary>
    [Fact]
    public void TheBackendKeepsBoundedBytesAndNothingOfARequestWithoutALogin()
    {
        // One byte above 16 MiB, as each letter takes a single byte.
        var (status, _) = Post(Save, new string('a', (16 << 20) + 1));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, status);

        Assert.Equal(HttpStatusCode.Unauthorized, Post(Save, "token=nobody&data=" + new string('a', 1 << 20)).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, Post("/api/quorvel.vantorra/signed/player/login", "id=x&timestamp=1&signature=no").Status);
        Post("/chat/api/chat.postMessage", "token=forged&channel=%23testers&text=" + new string('c', 1 << 20));
        Post("/oauth2/v4/token", "grant_type=urn%3Aietf%3Aparams%3Aoauth%3Agrant-type%3Ajwt-bearer&assertion=a.b.c");
        Post("/v1/projects/vantorra-local/topics/user_event:publish", "{\"messages\":[]}");
        Upload("forged");
        Assert.Empty(backend.Requests());
        Assert.Empty(backend.Routes<ChatRoutes>().Posts);
        // The same upload with the right token is recorded, so the empty lists above are due to
        // the forged logins and not to a malformed form.
        Upload(backend.Settings["chat.token"]);
        Assert.Single(backend.Requests("files.upload"));

        // Twelve bodies of 8 MiB make 96 MiB in all. Unlike a failed login, an unknown public path
        // is recorded, so these do count towards the limit.
        for (int round = 0; round < 12; round++)
            Assert.Equal(HttpStatusCode.NotFound, Post("/api/quorvel.vantorra/public/nowhere", new string('b', 8 << 20)).Status);
        var kept = backend.Requests();
        // At least one whole body must remain, and the last one kept must be complete.
        Assert.InRange(kept.Sum(request => (long)request.Body.Length), 8 << 20, Backend.MostBytesKept);
        Assert.Equal(new string('b', 8 << 20), kept[^1].Body);
    }

    void Upload(string token)
    {
        // The quotes belong to the field names because .NET does not add them to the part headers
        // by itself.
        using var form = new MultipartFormDataContent { { new StringContent(token), "\"token\"" }, { new StringContent("#testers"), "\"channels\"" } };
        client.PostAsync(backend.Address + "/chat/api/files.upload", form).GetAwaiter().GetResult().Dispose();
    }

    (HttpStatusCode Status, string Body) Post(string path, string body)
    {
        using var content = new StringContent(body, System.Text.Encoding.UTF8, "application/x-www-form-urlencoded");
        try
        {
            using var reply = client.PostAsync(backend.Address + path, content).GetAwaiter().GetResult();
            return (reply.StatusCode, reply.Content.ReadAsStringAsync().GetAwaiter().GetResult());
        }
        catch (HttpRequestException exception) when (exception.StatusCode is { } code)
        {
            // A failure that carries a status code counts as a reply with an empty body; one
            // without a code goes on to the test.
            return (code, "");
        }
    }
}

/*
 * Tests the web layer from the raw WebRequest up to the API clients, against a local backend that
 * can be told to fail or keep silent. App.Complete runs the headless app until a request has
 * ended, and Seconds moves its time on. The backend's recorded requests show what was really sent,
 * or that nothing was.
 */
namespace Vantorra.Game.Tests;

public sealed class HttpTests : IDisposable
{
    readonly Backend backend = new();

    public void Dispose() => backend.Dispose();

    [Theory]
    [InlineData(200, "body", WebResult.Success)]
    [InlineData(304, "", WebResult.Success)]
    [InlineData(404, "why not", WebResult.ProtocolError)]
    public void StatusBodyAndHeadersComeBack(int status, string body, WebResult result)
    {
        // The empty key applies the fault to whichever path is asked for.
        backend.Faults.Add("", new Fault.Reply(status, body));
        using var app = new HeadlessApp(backend.Connect);
        var form = WebBody.Multipart([new("text", "é")]);
        using var request = app.Complete(WebRequest.Post(backend.Address, form).SetHeader("If-None-Match", "v1").Send());

        // 304 counts as a success although its body is empty, and a 404 still hands over the text
        // of its reply.
        Assert.Equal((result, status, body), (request.Result, request.ResponseCode, request.Text));
        Assert.NotNull(request.GetResponseHeader("date"));
        Assert.Equal("v1", backend.Requests()[0].Headers["If-None-Match"]);
        // The blank line ends the part's headers, and the accented letter shows that the text
        // arrives in the right encoding.
        Assert.Contains("name=\"text\"\r\n\r\né\r\n", backend.Requests()[0].Body);
    }

    [Theory]
    [InlineData("http://127.0.0.1:1/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public void AnUnreachableAddressIsAResultAndNoException(string url)
    {
        using var app = new HeadlessApp();
        var client = new BasicApiClient { Timeout = 1 };
        Assert.Equal(WebResult.ConnectionError, app.Complete(client.SendGetRequest(url)).Result);
    }

    [Fact]
    public void AnEmptyFormIsNoBodyAndLentDictionariesReturnToTheirPool()
    {
        using var app = new HeadlessApp(backend.Connect);
        var client = new BasicApiClient();
        var headers = client.GetRequestHeader();
        headers["Authorization"] = "Bearer x";
        app.Complete(client.SendPostRequest(backend.Address, client.GetRequestBody(), headers));

        Assert.Equal("Bearer x", backend.Requests()[0].Headers["Authorization"]);
        Assert.DoesNotContain("Content-Type", backend.Requests()[0].Headers);
        // The client takes a lent dictionary back once the request is done and empties it, so a
        // caller must not use it after sending; the next caller gets the same object.
        Assert.Same(headers, client.GetRequestHeader());
        Assert.Empty(headers);
    }

    [Fact]
    public void OneTimeOutEndsEveryRequestOfItsClient()
    {
        backend.Faults.Add("", new Fault.Silence());
        using var app = new HeadlessApp(backend.Connect).StartServices();
        var client = new QuorLoginAPIClient(Envelope.BaseUrl(backend));
        var first = client.GetTS();
        // The first request is 29 seconds old when the second starts. After 1.2 more, at 30.2
        // seconds, the client's time-out has passed and ends both, though the second has waited
        // only 1.2 seconds.
        app.Seconds(29);
        var second = client.GetTS();
        Assert.False(first.IsCompleted);

        app.Seconds(1.2);
        // A limit of zero seconds allows no further waiting, so both must have ended already.
        Assert.All([first, second], request => Assert.Equal(ResponseStatus.RETRY, app.Complete(request, timeoutSeconds: 0).Status));
        Assert.Contains(app.Failures, line => line.Message.Contains("Request has been disposed"));
    }

    [Fact]
    public void APlayerRequestNeedsATokenThatTheBackendKnows()
    {
        using var app = new HeadlessApp(backend.Connect).StartServices();
        var client = new QuorLoginAPIClient(Envelope.BaseUrl(backend));
        Assert.Equal(ResponseStatus.AUTH_REQUIRED, app.Complete(client.Alias("a")).Status);
        // Without a token the client answers by itself and sends nothing.
        Assert.Empty(backend.Requests());

        Preferences.SetString("QuorvelAuthToken", "forged");
        // With any stored token the request does go out, and this time the refusal comes from the
        // backend.
        Assert.Equal(401, app.Complete(client.Alias("a")).Errors![0]!.httpStatus);

        // The backend keeps nothing of a request that fails its login.
        Assert.Empty(backend.Requests());
    }
}

/*
 * Tests how the game signs in to its backend, keeps the token and links further ids. StartSave
 * starts the part of the app that logs in: it asks for the server's time, sends a signed login and
 * stores the token, which RestartSave then has to find again. Faults and altered settings on the
 * local backend produce the failures, and each test gets a backend of its own. Several tests also
 * check that tokens and device ids do not show up in logs, files or replies.
 */
namespace Vantorra.Game.Tests;

public sealed class LoginTests : IDisposable
{
    readonly Backend backend = new();

    static QuorLogin Login => Services.Require<QuorLogin>();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void TheFirstStartSignsInAndLaterOnesReuseTheSealedToken()
    {
        using var app = new HeadlessApp(backend.Connect);
        app.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("+12", TimeSpan.FromHours(12), "", "");
        app.StartSave();
        // The order is fixed, since the login is signed with the time that the first request
        // fetched.
        var (time, login) = (backend.Requests()[0], backend.Requests()[1]);
        Assert.Equal(("/api/quorvel.vantorra/public/timestamp", "/api/quorvel.vantorra/signed/player/login"), (time.Path, login.Path));
        // The offset is sent with its sign turned: a zone 12 hours ahead of UTC gives -12.
        Assert.Equal((DeviceId.Value, "android", "-12"), (login.Form["id"], login.Form["platform"], login.Form["timezoneDiff"]));

        app.RestartSave();
        string token = backend.Players.All.Single().Token;
        Assert.Equal(token, Login.GetAuthToken());
        // One login after two starts shows that the second used the stored token.
        Assert.Single(backend.Requests("login"));
        Assert.DoesNotContain(token, DataFiles.ReadText("preferences.json"));
        Assert.Empty(app.Failures);
    }

    [Fact]
    public void NoLogLineShowsTheDeviceIdNotEvenAReplyThatQuotesIt()
    {
        using var game = new GameDriver(configure: backend.Connect);
        var lines = new List<string>();
        // Listening has to begin before Home, which runs the start and its login.
        Log.Written += line => lines.Add(line.ToString());
        backend.Faults.Add("login", new Fault.Reply(500, $"<html>Unknown id {DeviceId.Value}</html>"));
        game.Home();

        // The masked forms must appear, so the check below cannot pass merely because nothing was
        // logged.
        foreach (string masked in (string[])["Unknown id ***", "_authID:***", "Set User Id to: ***|***|"])
            Assert.Contains(lines, line => line.Contains(masked));
        Assert.DoesNotContain(lines, line => line.Contains(DeviceId.Value));
    }

    [Fact]
    public void ASlowLoginLetsTheStartGoOnAndStillStoresItsToken()
    {
        backend.Faults.Add("login", new Fault.Silence());
        using var app = new HeadlessApp(backend.Connect).StartSave();
        Assert.False(Login.IsAuthenticated());

        // The login is still pending when the fault is lifted; it has to finish within a second
        // and store its token though the start has long gone on.
        backend.Faults.Clear();
        app.Seconds(1);
        Assert.NotEmpty(Preferences.GetString("QuorvelAuthToken"));
    }

    /// <summary>
    /// The first three rows are turned down before anything is sent; only the last gets as far as
    /// asking for the time.
    /// </summary>
    [Theory]
    [InlineData("backend.salt", "", 0)]
    [InlineData("backend.salt", "pepper", 0)]
    [InlineData("login.url", "not an address", 0)]
    [InlineData("backend.salt", "$2a$10$AAAAAAAAAAAAAAAAAAAAA.", 1)]
    /// <param name="requests">The login that a wrong salt signs is refused and not kept: only the time it asked for is.</param>
    public void WrongSettingsFailTheLoginAtOnce(string name, string value, int requests)
    {
        using var app = new HeadlessApp(host => backend.Connect(host) with { Settings = backend.Settings.With(name, value) }).StartSave();
        Assert.False(Login.IsAuthenticated());
        Assert.Equal(requests, backend.Requests().Count);
        // The failure must come from the settings themselves and not from a time-out that ran
        // down.
        Assert.True(app.Clock.Seconds < 1);
    }

    /// <summary>
    /// The replies lack, in turn, the time, the token and the id; the last breaks off inside the
    /// token, so it cannot be parsed, and its odd spacing must not let the token slip into the log.
    /// </summary>
    [Theory]
    [InlineData("timestamp", """{"status":1}""")]
    [InlineData("login", """{"status":1,"data":{"id":"other"}}""")]
    [InlineData("login", """{"status":1,"data":{"token":"s3cret"}}""")]
    [InlineData("login", """{"status":1,"data":{"id":"other", "token" : "s3cret""")]
    public void AHollowReplyIsAFailureThatChangesAndLeaksNothing(string route, string reply)
    {
        backend.Faults.Add(route, new Fault.Reply(200, reply));
        using var app = new HeadlessApp(backend.Connect).StartSave();
        // The id remains the device's own and does not become the "other" of the reply, and no
        // token is stored.
        Assert.Equal((DeviceId.Value, ""), (Preferences.GetString("QuorvelAuthID"), Login.GetAuthToken()));
        Assert.Contains(app.Failures, line => line.Message.Contains("Auth - Authentication failed"));
        Assert.DoesNotContain(app.LogLines, line => line.Message.Contains("s3cret"));
    }

    /// <summary>An alias links a further id to the player; one that another player holds is refused, and hands over nothing of theirs.</summary>
    [Fact]
    public void AnAliasThatAnotherPlayerHoldsIsRefused()
    {
        string firstId;
        using (var first = new HeadlessApp(backend.Connect).StartSave())
        {
            firstId = Login.GetAuthID();
            Services.Require<DataCache>().SetIntOnline("coins", 5);
            // The coins must have reached the backend before the second player starts, or there
            // would be nothing of the first player's to hand over.
            first.Complete(Services.Require<DataCache>().SendDirtyKeys());
            Assert.True(first.Complete(Login.Alias("shared")).success);
        }

        using var second = new HeadlessApp(backend.Connect).StartSave();
        string secondId = Login.GetAuthID();
        string? changedTo = null;
        Login.OnAuthIDChangedAfterAlias += id => changedTo = id;
        var victim = backend.Players.All.Single(player => player.Id == firstId);
        // Both the alias and the first player's main id are taken, and each must be refused.
        foreach (string taken in (string[])["shared", firstId])
        {
            var answer = second.Complete(Login.Alias(taken));
            Assert.False(answer.success);
            // The request and the answer are searched together for the token of the player who
            // holds the id.
            Assert.DoesNotContain(victim.Token, backend.Requests("alias")[^1].Body + answer.token + answer.userId);
        }

        Assert.True(second.Complete(Login.Alias("own")).success);
        // Linking a player's own id succeeds but adds no alias, which is why the list below holds
        // only "own".
        Assert.True(second.Complete(Login.Alias(secondId)).success);
        second.RestartSave();
        // No change of id was reported, the id outlasts the restart, and the first player's coins
        // have not arrived.
        Assert.Equal((null, secondId, false), (changedTo, Login.GetAuthID(), Preferences.HasKey("coins")));
        Assert.Equal(["own"], backend.Players.All.Single(player => player.Id == secondId).Aliases);
    }

    [Fact]
    public void APlatformSignInFailsWhereThereAreNoGameServices()
    {
        using var app = new HeadlessApp().StartSave();
        Assert.False(app.Complete(Login.LoginThirdParty(ThirdPartyLoginMethod.GameCenter, autoAlias: true)));
        // The failed attempt must not leave the player marked as signed in through the platform.
        Assert.Equal(0, Preferences.Find("AlreadyLoggedUsingThirdParty"));
    }
}

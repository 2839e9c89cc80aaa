/*
 * Drives the share popup through taps and compares what a local Backend received with what the
 * popup shows. Logged starts a game joined to that backend and waits until its lines are in the
 * console; ShareWith then picks a typed destination and taps the file or text button. The tests
 * read the recorded posts for success, and the popup's status and message for failure. Faults must
 * be set before the tap that sends the requests they are to hit.
 */
namespace Vantorra.Game.Tests;

/// <summary>Sharing by taps, over real HTTP.</summary>
public class LogSharingTests
{
    const string AsFile = "Yes, as a file";
    const string AsText = "Yes, as text";

    [Fact]
    public void AnOpenEntryAndTheFileReachTheBackupChannelAfterJoiningIt()
    {
        // Declared before the fixture because usings are disposed in reverse order: the game stops
        // first, then the server it talks to.
        using var backend = new Backend();
        using var test = Logged(backend, "Needle", "Hay");
        test.Tap("Filter");
        test.Game.Type("needle");
        test.Tap("Log Row", "Share", "Destination", $"#app_{Services.Require<ApplicationIdService>().AppSlug}", AsFile);
        test.Game.Expect("Check on #share-logs");

        // The first upload is followed by a join and a second upload, yet the file appears in one
        // recorded post. The channel list is read beforehand.
        Assert.Equal(
            [
                "chat.postMessage",
                "chat.postMessage",
                "chat.postMessage",
                "conversations.list",
                "files.upload",
                "conversations.join",
                "files.upload",
            ],
            backend.Requests("/chat/").Select(request => Path.GetFileName(request.Path)));
        var posts = backend.Routes<ChatRoutes>().Posts;
        Assert.EndsWith("*Log Type:* Log | *From:* headless", posts[0].Text);
        Assert.EndsWith("Type: Info\nNeedle```", posts[1].Text);
        // "Hay" is hidden by the filter at this moment, but the file still carries it.
        Assert.Contains("Type: Info\nHay\n\n", posts[2].Text);
        Assert.Matches(@"^logs_.+_2026_6_10 12:00:\d\d PM\.txt$", posts[2].FileName);
        // The first post opens the thread and has no parent; the open entry and the file both hang
        // under its id, 1.000000.
        Assert.Equal(["", "1.000000", "1.000000"], posts.Select(post => post.Thread));
    }

    [Fact]
    public void LongTextGoesToAUserInPieces()
    {
        using var backend = new Backend();
        // Five characters times 9,000 make 45,000, more than the 39,500 that the first piece
        // holds, so the text runs on into posts[2].
        using var test = Logged(backend, string.Concat(Enumerable.Repeat("word ", 9000)));
        ShareWith(test, "tester", AsText);
        test.Game.Expect("user: tester");

        var posts = backend.Routes<ChatRoutes>().Posts;
        Assert.Equal(["U001", "U001", "U001"], posts.Select(post => post.DestinationId));
        Assert.Equal(39_500, posts[1].Text.Length);
    }

    [Theory]
    [InlineData(AsFile, "#testers", "chat.postMessage", 200, "<html>", "invalid parsing from slack response status code: OK")]
    [InlineData(AsFile, "#testers", "conversations.list", 200, """{"ok":false,"error":"nope"}""", "nopestatus code: OK")]
    [InlineData(
        AsFile,
        "#testers",
        "conversations.join",
        500,
        "",
        "not_in_channel status code: InternalServerError, reason phrase: Internal Server Error")]
    [InlineData(AsFile, "@tester", "files.upload", 200, "[]", "tester  invalid parsing from slack response")]
    [InlineData(AsFile, "@@nobody", "nothing", 200, "", "no corresponding user ID for nobody")]
    [InlineData(AsText, "tester", "users.list", 404, "", "invalid parsing from slack response")]
    public void AFailedCallIsShownAndFreesTheButtons(string flow, string typed, string call, int status, string body, string shown)
    {
        using var backend = new Backend();
        using var test = Logged(backend, "Line");
        backend.Faults.Add(call, new Fault.Reply(status, body));
        ShareWith(test, typed, flow);
        test.Game.Expect(shown);

        Assert.Equal("Failure", test.Console.templateRefs.textPopupStatus.Text);
        // The popup must be usable again after a failure, or the user could not leave it or retry.
        Assert.True(test.Console.templateRefs.noButton.Interactable);
        Assert.DoesNotContain(test.Game.App.LogLines, line => line.Message.Contains(backend.Settings["chat.token"]));
    }

    [Fact]
    public void TextThatIsLostAfterItsHeaderIsAFailure()
    {
        using var backend = new Backend();
        using var test = Logged(backend, "Line");
        // The fault is set up when the request with the header text comes in, so the header gets
        // through and the post after it loses its connection.
        backend.Received += request =>
        {
            if (request.Body.Contains("Sharing all logs"))
                backend.Faults.Add("chat.postMessage", new Fault.HangUp());
        };
        test.Tap("Share", AsText);
        test.Game.Expect("No response from request");

        Assert.Equal("Failure", test.Console.templateRefs.textPopupStatus.Text);
    }

    [Fact]
    public void WithoutSettingsThePopupNamesThem()
    {
        using var test = Logged(null, "Line");
        test.Tap("Share", AsFile);
        test.Game.Expect("Set chat.url and chat.token");
    }

    /// <summary>
    /// Returns a fixture that the caller must dispose. A null backend starts the game without chat
    /// settings.
    /// </summary>
    static ConsoleFixture Logged(Backend? backend, params string[] lines)
    {
        var test = new ConsoleFixture(backend);
        Array.ForEach(lines, Log.Info);
        test.Drain();
        return test;
    }

    static void ShareWith(ConsoleFixture test, string typed, string flow)
    {
        // The custom entry has to be chosen before the "Channel or user" field is tapped, and that
        // field needs the focus before Type sends its text.
        test.Tap("Share", "Destination", LogSystem.CustomChannelEntry, "Channel or user");
        test.Game.Type(typed);
        test.Tap(flow);
    }
}

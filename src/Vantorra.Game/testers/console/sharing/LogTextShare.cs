using System.Text.Json;

namespace Vantorra.Game.Testers;

/// <summary>Posts a header, then the entries as text in that thread.</summary>
public sealed class LogTextShare(LogSystem console) : LogShare(console)
{
    const int LongestMessage = 40_000;
    const int PieceLength = 39_500;

    /// <summary>Why the user could not be looked up. It is shown after the share popup has closed.</summary>
    string? lookupError;

    protected override string DefaultChannel => BackupChannel;

    public static List<string> ListSeparation(string logs) => [.. logs.Chunk(PieceLength).Select(piece => new string(piece))];

    protected override async Task<bool> ChooseTyped(string typed)
    {
        if (typed.Length == 0)
            return false;

        (channel, previousChannel, custom) = (typed, typed, true);
        if (await SlackClient.GetSlackMember(Token) is not { } users)
        {
            Log.Error(LogSystem.debugLogID + NoUsersList);
            lookupError = "no response from users list";
            return true;
        }

        try
        {
            channel = SlackDirectory.IdIn(users.Text, "members", typed) ?? typed;
        }
        catch (JsonException exception)
        {
            Log.Error($"{LogSystem.debugLogID}Invalid parsing from slack response. {exception}");
            lookupError = JsonSlackConverter.Unreadable;
        }

        return true;
    }

    protected override async Task Send(ShareTexts texts)
    {
        if (lookupError != null)
        {
            Fail(lookupError);
            return;
        }

        if (custom)
            appChannel = previousChannel;
        if (await PostHeader(texts.Header) && await PostLogs(texts.LogsText))
            Succeed();
    }

    async Task<bool> PostHeader(string header)
    {
        var (response, fellBack) = await StartThread(header);
        if (response == null)
            return Fail(NoResponse);
        if (!response.IsOk)
            return Fail(fellBack && !response.IsHttpSuccess ? $"channel_not_found {response.StatusText}" : response.Problem);

        if (fellBack)
            Warn($"Channel not found: {previousChannel}{SentToBackup}");
        return true;
    }

    async Task<bool> PostLogs(string logs)
    {
        foreach (string piece in logs.Length <= LongestMessage ? [logs] : ListSeparation(logs))
        {
            var response = await Post(piece);
            if (response is not { IsOk: true })
                return Fail(response?.Problem ?? NoResponse, shownDestination: Destination);
        }

        return true;
    }
}

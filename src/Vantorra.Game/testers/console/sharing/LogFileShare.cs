namespace Vantorra.Game.Testers;

/// <summary>Posts a header and the open entry, and uploads all entries as a file into that thread.</summary>
public sealed class LogFileShare(LogSystem console) : LogShare(console)
{
    const string RequestFailed = "Error when sending request to slack channel: ";

    string channelID = "";

    protected override string DefaultChannel => InGameEditor.Instance.DefaultSlackChannel;

    protected override async Task<bool> ChooseTyped(string typed)
    {
        channel = typed.TrimStart('@');
        if (typed.StartsWith('#'))
            return true;
        if (channel.Length == 0)
            return false;

        (previousChannel, custom) = (channel, true);
        var users = await SlackClient.GetSlackMember(Token);
        if (users == null)
        {
            Log.Error(LogSystem.debugLogID + NoUsersList);
            return Fail(NoUsersList);
        }

        if (!users.IsHttpSuccess)
            return FailWith("Error when sending request to slack user: ", users.StatusText);

        string id = SlackDirectory.FindUserID(channel, users.Text, out string error);
        if (id == SlackDirectory.NotFound)
            return FailWith("No user found in slack: ", error);

        channel = id;
        return true;
    }

    protected override async Task Send(ShareTexts texts)
    {
        if (await PostHeader(texts.Header) && await PostOpenEntry(texts.OpenEntryReply) && await FindChannel() && await Upload(texts))
            Succeed();
    }

    async Task<bool> PostHeader(string header)
    {
        var (response, fellBack) = await StartThread(header);
        if (response == null)
            return Fail(NoResponse, $"{NoResponse} when sending message to slack channel: {channel}: {NoResponse}");

        if (fellBack)
            return ReportBackup(response);
        return response.IsOk || Fail(response.Problem, $"{RequestFailed}{channel}: {response.Problem}");
    }

    bool ReportBackup(SlackResponse response)
    {
        string notFound = $"Error when sending message to slack channel: {previousChannel}: channel_not_found.";
        if (response.IsOk)
        {
            Warn(notFound + SentToBackup);
            return true;
        }

        string failed = $"{notFound}\nFailed to backup on {BackupChannel} channel: {response.Problem}";
        if (!response.IsHttpSuccess)
            return Fail($"{response.StatusText} channel_not_found", failed);

        Warn(failed);
        return Fail(response.Problem);
    }

    async Task<bool> PostOpenEntry(string? text)
    {
        if (text == null)
            return true;

        if (await Post(text) is { } response)
            return response.IsOk || FailWith(RequestFailed, response.Problem);

        const string Error = NoResponse + " when sending log detail";
        return Fail(
            Error,
            $"{NoResponse} when sending message to slack channel: {Destination} to share a log detail. Error: {Error}",
            Destination);
    }

    async Task<bool> FindChannel()
    {
        channelID = channel;
        if (custom)
            return true;

        var response = await SlackClient.GetSlackChannels(Token);
        if (response == null)
            return Fail(NoResponse, $"{NoResponse} when getting channel id: {channel}");
        if (!response.IsOk)
            return FailWith("Error when when getting channel id: ", response.Error + response.StatusText);

        channelID = SlackDirectory.FindChannelID(channel[1..], response.Text, out string error);
        return channelID != SlackDirectory.NotFound || Fail(error);
    }

    async Task<bool> Upload(ShareTexts texts)
    {
        var response = await SendFile(texts);
        if (response == null)
            return Fail(NoResponse, NoResponse);
        if (custom || response.Error != "not_in_channel")
            return response.IsOk
                || FailWith(response.IsHttpSuccess ? RequestFailed : "Error when sending file to slack channel: ", response.Problem);

        return PassesAfterRefusal(await SlackClient.JoinSlackChannel(Token, channelID), "Error when joining slack channel: ")
            && PassesAfterRefusal(await SendFile(texts), RequestFailed);
    }

    /// <summary>Checks the join, or the second upload.</summary>
    bool PassesAfterRefusal(SlackResponse? response, string refusalPrefix)
    {
        if (response == null)
            return Fail(NoResponse, $"{NoResponse} when joining channel: {channel}");
        if (!response.IsHttpSuccess)
            return FailWith("Error when sending request when joining channel: ", $"not_in_channel {response.StatusText}");
        return response.IsOk || FailWith(refusalPrefix, response.Problem);
    }

    Task<SlackResponse?> SendFile(ShareTexts texts) =>
        SlackClient.SendFileToSlack(texts.FileContent, channelID, Token, texts.FileName, thread_ts);

    bool FailWith(string logPrefix, string error) => Fail(error, $"{logPrefix}{Destination}: {error}", Destination);
}

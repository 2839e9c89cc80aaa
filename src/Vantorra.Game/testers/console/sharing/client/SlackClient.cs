namespace Vantorra.Game.Testers;

/// <summary>The chat service's calls. Each answers null, after a warning, when no response came.</summary>
public static class SlackClient
{
    public const string AddressSetting = "chat.url";
    public const string TokenSetting = "chat.token";

    const string SendingFailed = "Exception when sending HTTP request: ";
    const double TimeoutSeconds = 100;

    public static Task<SlackResponse?> SendCurlSlackRequest(
        string asUser,
        string logsListStr,
        string channel,
        string token,
        string threadTs = "")
    {
        List<(string, string)> fields = [("as_user", asUser), ("text", logsListStr), ("token", token), ("channel", channel)];
        if (threadTs.Length > 0)
            fields.Add(("thread_ts", threadTs));
        return Call("chat.postMessage", SendingFailed, fields);
    }

    public static Task<SlackResponse?> SendFileToSlack(string content, string channelID, string token, string filename, string threadTs) =>
        Call(
            "files.upload",
            SendingFailed,
            [
                ("title", filename),
                ("token", token),
                ("channels", channelID),
                ("content", content),
                ("filename", filename + ".txt"),
                ("thread_ts", threadTs),
            ]);

    public static Task<SlackResponse?> GetSlackMember(string token) => Call("users.list", SendingFailed, [("token", token)]);

    public static Task<SlackResponse?> JoinSlackChannel(string token, string channelID) => Call(
        "conversations.join",
        $"Exception when sending HTTP request for joining channelID: {channelID}. Exception: ",
        [("token", token), ("channel", channelID)]);

    public static Task<SlackResponse?> GetSlackChannels(string token) => Call(
        "conversations.list",
        "Exception when sending HTTP request get channels information. Exception: ",
        [("token", token), ("exclude_archived", "true"), ("limit", "1000")]);

    static async Task<SlackResponse?> Call(string method, string exceptionText, List<(string Name, string Value)> fields)
    {
        var body = WebBody.Multipart(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        string address = $"{DeploymentSettings.Current[AddressSetting].TrimEnd('/')}/api/{method}";
        using var request = await new WebRequest("POST", address, body) { Timeout = TimeoutSeconds }.Send();
        if (request.Result != WebResult.ConnectionError)
            return new SlackResponse(request.ResponseCode, request.ReasonPhrase, request.Text);

        Log.Warning(LogSystem.debugLogID + exceptionText + request.Error);
        return null;
    }
}

namespace Vantorra.Game.Testers;

/// <summary>One sending of the log to the chat service, from the tester's "yes" to the result popup.</summary>
public abstract class LogShare(LogSystem console)
{
    public const string BackupChannel = "#share-logs";

    protected const string NoResponse = "No response from request";
    protected const string NoUsersList = "No response from users list";
    protected const string SentToBackup = "\nSuccessfully sent on the Slack backup channel! Check on " + BackupChannel;

    const string AsUser = "true";

    /// <summary>A channel's name, or a user's id.</summary>
    protected string channel = "";

    /// <summary>The user's name as it was typed, or the channel that was not found.</summary>
    protected string previousChannel = "";
    protected string appChannel = "";
    protected string thread_ts = "";

    /// <summary>The destination is a user.</summary>
    protected bool custom;

    protected static string Token => DeploymentSettings.Current[SlackClient.TokenSetting];

    /// <summary>The destination as the tester knows it.</summary>
    protected string Destination => custom ? previousChannel : channel;

    protected abstract string DefaultChannel { get; }

    public async Task Run()
    {
        console.EnableShareAnswers(false);
        channel = DropdownHandler.GetInstance()?.GetDropdownResult() is { Length: > 0 } picked ? picked : DefaultChannel;
        if (!WebRequest.IsAddress(DeploymentSettings.Current[SlackClient.AddressSetting]) || Token.Length == 0)
        {
            console.CancelShareLogs();
            Fail($"Set {SlackClient.AddressSetting} and {SlackClient.TokenSetting} in the settings file.");
            return;
        }

        if (channel == LogSystem.CustomChannelEntry && !await ChooseTyped(console.templateRefs.customShare.Text))
        {
            console.EnableShareAnswers(true);
            return;
        }

        console.CancelShareLogs();
        console.StartRoutine(console.WaitSharingRoutine());
        var texts = new ShareTexts(console);
        appChannel = texts.AppChannel;
        await Send(texts);
    }

    protected static void Note(string line) => Log.Info(LogSystem.debugLogID + line);

    protected static void Warn(string line) => Log.Warning(LogSystem.debugLogID + line);

    /// <summary>Sets the destination from what was typed. False ends the share and leaves its popup open.</summary>
    protected abstract Task<bool> ChooseTyped(string typed);

    protected abstract Task Send(ShareTexts texts);

    /// <summary>Once the thread is known, this posts into it.</summary>
    protected Task<SlackResponse?> Post(string text) => SlackClient.SendCurlSlackRequest(AsUser, text, channel, Token, thread_ts);

    /// <summary>Starts the thread, in the backup channel if the chosen one does not exist.</summary>
    protected async Task<(SlackResponse? Response, bool FellBack)> StartThread(string header)
    {
        var response = await Post(header);
        bool fallsBack = !custom && response?.Error == "channel_not_found" && channel != BackupChannel;
        if (fallsBack)
        {
            (previousChannel, channel) = (channel, BackupChannel);
            response = await Post(header);
        }

        thread_ts = response?.Thread ?? "";
        return (response, fallsBack);
    }

    protected void Succeed() => ShowResult(true, Destination, "");

    /// <summary>Answers false, so that a step can end with it.</summary>
    protected bool Fail(string error, string? logLine = null, string? shownDestination = null)
    {
        if (logLine != null)
            Note(logLine);
        ShowResult(false, shownDestination ?? channel, error);
        return false;
    }

    void ShowResult(bool succeeded, string destination, string error)
    {
        console.custom = custom;
        console.StartRoutine(console.WaitPopupRoutine(succeeded, appChannel, destination, error));
    }
}

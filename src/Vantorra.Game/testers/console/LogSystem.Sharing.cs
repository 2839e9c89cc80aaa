/*
 * Opens the share question, starts a share as a file or as text, and reports how it went. The
 * sending itself is left to LogFileShare and LogTextShare, which get this console and run in the
 * background. WaitSharingRoutine holds the share button back for a while, and WaitPopupRoutine
 * shows the result, with the custom flag deciding between the wording for a user and for a
 * channel.
 */
namespace Vantorra.Game.Testers;

// The controls and popups of log sharing.
public sealed partial class LogSystem
{
    public const string debugLogID = "InGameEditor: Sharing Logs: ";
    public const string CustomChannelEntry = "Custom channel or user";
    public const float StatusImageSize = 282;

    const float SharePopupSeconds = 5;

    /// <summary>The share whose result is shown went to a user.</summary>
    public bool custom;

    /// <summary>
    /// With nothing in _logs the question does not open. Captured entries still waiting in the
    /// queue do not count.
    /// </summary>
    public void ShareLogsPopupRequest()
    {
        if (_logs.Count > 0)
            templateRefs.validationPopupRequest.SetActive(true);
    }

    public void CancelShareLogs() => templateRefs.validationPopupRequest.SetActive(false);

    public void ShareLogsWithFile() => new LogFileShare(this).Run().HandleBackgroundException();

    public void ShareLogsWithText() => new LogTextShare(this).Run().HandleBackgroundException();

    public void EnableShareAnswers(bool enable) =>
        templateRefs.yesButton.Interactable = templateRefs.yesAsTextButton.Interactable = templateRefs.noButton.Interactable = enable;

    public IEnumerator WaitSharingRoutine()
    {
        templateRefs.shareButton.Interactable = false;
        yield return Wait.Seconds(SharePopupSeconds);
        templateRefs.shareButton.Interactable = true;
    }

    /// <param name="active">The share succeeded.</param>
    public IEnumerator WaitPopupRoutine(bool active, string appChannel, string channel, string error)
    {
        // With an empty appChannel, a successful share names its channel only if that is the
        // backup channel; for any other, "Empty app-name" is shown instead.
        if (active)
            ShowShareSuccess(appChannel.Length > 0 || channel == LogShare.BackupChannel ? channel : "Empty app-name");
        else
            ShowShareFailure(channel, error);

        templateRefs.validationPopup.SetActive(true);
        // The answers are enabled again as soon as the result appears, before the wait, so a new
        // attempt need not wait for the popup to close.
        EnableShareAnswers(true);
        yield return Wait.Seconds(SharePopupSeconds);
        templateRefs.validationPopup.SetActive(false);
    }

    void ShowShareSuccess(string destination)
    {
        templateRefs.statusImage.Sprite = templateRefs.successImage;
        templateRefs.textPopupStatus.Text = "Successfully";
        templateRefs.textPopupStatus.Color = ConsoleColors.Success;
        templateRefs.textPopup.Text = $"sent on Slack !\n\n{(custom ? "user: " : "Check on ")}{destination}";
    }

    void ShowShareFailure(string channel, string error)
    {
        string kind = custom ? "user" : "channel";
        templateRefs.statusImage.Sprite = templateRefs.failureImage;
        templateRefs.textPopupStatus.Text = "Failure";
        templateRefs.textPopupStatus.Color = ConsoleColors.Error;
        templateRefs.textPopup.Text = $"Error sending data to slack {kind}\n{channel}\n\n{error}";
        // As this goes through the engine log, the console captures it, and the failure also
        // appears as an entry in the list.
        Log.Error($"{debugLogID}Error sending data to slack {kind}: {channel}\n{error}");
    }
}

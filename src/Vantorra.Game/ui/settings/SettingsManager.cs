/*
 * Opens and closes the panel by switching the parts that SettingsLayout put into settingsObjects.
 */
namespace Vantorra.Game.UI;

/// <summary>The settings panel of the home page.</summary>
public sealed class SettingsManager : Component
{
    public SceneObject?[] settingsObjects = [];
    public Label versionText = null!;

    string? quorLoginId;
    bool _isOpen;

    public void SetOpen(bool open)
    {
        _isOpen = open;
        foreach (var part in settingsObjects)
            part?.SetActive(open);
    }

    public void OpenSettings() => SetOpen(true);

    public void CloseSettings() => SetOpen(false);

    public void ToggleSettings() => SetOpen(!_isOpen);

    public void ShowGDPRPopup() => Services.Get<GDPRManager>()?.ShowPopUp("settings").HandleBackgroundException();

    public void CopyQuorLoginId() => Device.Clipboard.Text = quorLoginId ?? "";

    /// <summary>
    /// Closes the panel whenever the menu is enabled, which also brings _isOpen into step with the
    /// parts, so that the next toggle opens it.
    /// </summary>
    protected override void OnEnabled() => SetOpen(false);

    protected override void OnFirstFrame()
    {
        // Without the service the label keeps the text it was built with.
        if (Services.Find<ApplicationIdService>() is { } application)
            versionText.Text = $"v{application.Version} ({application.BuildNumber})";
        // Read once, so an ID that arrives after the first frame is not seen.
        quorLoginId = Services.Find<QuorLogin>()?.GetAuthID();
    }
}

namespace Vantorra.Workbench;

/// <summary>The consent popup, the rating dialog and the testers' settings selector.</summary>
public sealed class OnlineGallery : IGallery
{
    const string OpenPurpose = "tap \"Customise\"\nwait 0.5\ntap \"third_party_analytics\"\ntap \"Personalised ads\"";

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("consent-welcome", "expect \"Welcome!\""),
        new("consent-purposes", OpenPurpose),
        new("consent-partners", $"{OpenPurpose}\ntap \"Partners\""),
        new("rating", game =>
        {
            game.Home();
            GameManager.Instance.adsManagerOld.ShowRatePopup(force: true).HandleBackgroundException();
        }),
        new("testers-settings-selector", game =>
        {
            game.Home();
            Scene.Find<RemoteSettingsCommands>()!.ForceConfig();
        })
        {
            IsStaff = true,
        },
    ];
}

/*
 * Covers the consent popup in two languages, with tracking limited and on a sideways screen, and
 * adds the rating dialog and the settings selector. The consent entries act on the popup that a
 * new install meets first, so most of them skip the trip to the home page. What must be known
 * before the game starts, such as the language, goes in through Configure, whereas the screen is
 * turned while the game runs.
 */
using System.Globalization;

namespace Vantorra.Workbench;

/// <summary>The consent popup, the rating dialog and the testers' settings selector.</summary>
public sealed class OnlineGallery : IGallery
{
    /// <summary>
    /// Opens the purposes page, then taps one purpose and one heading on it. The half second lets
    /// the page arrive before the next tap.
    /// </summary>
    const string OpenPurpose = "tap \"Customise\"\nwait 0.5\ntap \"third_party_analytics\"\ntap \"Personalised ads\"";

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("consent-welcome", "expect \"Welcome!\""),
        new("consent-purposes", OpenPurpose),
        new("consent-partners", $"{OpenPurpose}\ntap \"Partners\""),
        new("consent-welcome-french", "expect \"Bienvenue\"") { Configure = InFrench },
        new("consent-purposes-french", "tap \"Personnaliser\"") { Configure = InFrench },
        new("consent-welcome-limited", "expect \"Welcome!\"") { Configure = LimitTracking },
        new("consent-purposes-limited", game =>
        {
            // With tracking limited, this entry reaches the page through the settings instead of
            // the welcome popup.
            game.Home();
            game.Run("tap \"Settings\"\ntap \"Privacy\"");
        })
        {
            Configure = LimitTracking,
        },
        new("consent-welcome-landscape", TurnSideways),
        new("consent-purposes-landscape", game =>
        {
            TurnSideways(game);
            game.Tap("Customise");
        }),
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

    static Host InFrench(Host host) =>
        host with { Devices = host.Devices with { Facts = new DeviceFacts { Culture = new CultureInfo("fr-FR") } } };

    static Host LimitTracking(Host host) => host with { Settings = host.Settings.With(LocalAdvertisingId.ConsentSetting, "denied") };

    static void TurnSideways(GameDriver game)
    {
        // Width and height change places, and the wait for the welcome text makes sure that the
        // popup is up before anything is tapped.
        Screen.Size = new Vector2(Screen.DesignHeight, Screen.DesignWidth);
        game.Expect("Welcome!");
    }
}

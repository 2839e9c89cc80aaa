/*
 * Drives the home page, the mode menu, the level's overlays and the end screens, mostly by script
 * text. Scripts are joined from constants: lines that set saved values come first, and the steps
 * that open a screen follow, so the screen is built from those values. Entries that need the
 * player object, a popup or a condition use code instead. Finish is the shared path to an end
 * screen. The window entries repeat known screens in other window shapes.
 */
namespace Vantorra.Workbench;

/// <summary>The home page and the menus around it, and the screens around a level.</summary>
public sealed class ShellGallery : IGallery
{
    const string Returning = "set UpdatePopup-TrophyRoad-v9.3 int 1\n";
    /// <summary>
    /// The blank last line leaves a line break at the end, so a script appended to this constant
    /// starts on a line of its own.
    /// </summary>
    const string WithModes = Returning + """
        set ChallengeUnlocked int 1
        set ChallengeUnlockedLevels int 2
        set MechanicalGrappleUnlocked int 1

        """;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("home", "home"),
        new("home-settings", "home\ntap \"Settings\""),
        new("home-version-update", game =>
        {
            // Only the consent is skipped here, since the popup is expected to come up by itself
            // once the saved level is 4.
            game.SkipConsent();
            game.Set("NormalCurrentLevel", 4);
            game.WaitForPopup(UIPopup.VersionUpdatePopup);
        }),
        new("modes-locked", "home\ntap \"Modes\""),
        new("modes-unlocked", WithModes + "home\ntap \"Modes\""),
        new("modes-challenge-waiting", WithModes + "set ChallengeCurrentLevel int 3\nhome\ntap \"Modes\""),
        new(
            "modes-challenge-finished",
            WithModes + "set ChallengeUnlockedLevels int 30\nset ChallengeCurrentLevel int 31\nhome\ntap \"Modes\""),
        new("hud-hint", "home\ntap \"Play\"\nwait 1\npress") { SettleSeconds = 0.5 },
        new("hud-hint-grapple", WithModes + "home\ntap \"Modes\"\ntap \"Grapple\"\nwait 1") { SettleSeconds = 0.5 },
        new("hud-skip", game =>
        {
            // The player exists only once a level runs, so the respawn waits until two seconds
            // after Play.
            game.Run("home\ntap \"Play\"\nwait 2");
            PlayerController.player!.Respawn();
        }),
        new("hud-pause", "home\ntap \"Play\"\nwait 1\ntap \"Pause\""),
        new("end-normal", game => Finish(game, "home\ntap \"Play\"")),
        new("end-grapple", game => Finish(game, WithModes + "home\ntap \"Modes\"\ntap \"Grapple\"")),
        new("end-normal-new-skin-equipped", game =>
        {
            // Starts the skin's progress at 95, so that a single win is enough to fill it and the
            // Unlock button can be tapped.
            game.Set(NormalSkinItemUnlockRandomizer.CURRENT_PERCENTAGE_KEY, 95);
            game.Run("home\ntap \"Play\"\nautoplay\ntap \"Unlock\"\nexpect \"New skin!\"\ntap \"Equip it!\"");
            // Equipping leads back to the end screen, which counts as reached when a button named
            // "Skins" shows, within 30 seconds.
            game.WaitUntil(() => Sight.Buttons().Any(button => button.Name == "Skins"), "the end screen", 30);
        }),
        new("window-wide-home", "home") { Size = new PixelSize(1600, 900) },
        new("window-wide-level", "home\ntap \"Play\"\nwait 1\npress") { Size = new PixelSize(1600, 900), SettleSeconds = 0.5 },
        new("window-wide-popup", "home\ntap \"Settings\"") { Size = new PixelSize(1600, 900) },
        new("window-tall-shop", "home\ntap \"Shop\"") { Size = new PixelSize(540, 1400) },
        new(
            "end-challenge-waiting",
            game => Finish(game, WithModes + "set ChallengeCurrentLevel int 2\nhome\ntap \"Modes\"\ntap \"Challenge\"")),
    ];

    /// <summary>
    /// The start script must end with a level being entered, because the autoplay takes over right
    /// after it.
    /// </summary>
    static void Finish(GameDriver game, string start)
    {
        game.Run(start);
        game.Autoplay();
        game.ReachEndScreen();
    }
}

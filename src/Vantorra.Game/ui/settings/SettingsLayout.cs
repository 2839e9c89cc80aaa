/*
 * Builds the gear and the hidden settings panel as one inactive group, driven by a single
 * SettingsManager. Build hands that manager the dim layer and the dialog as the parts it switches,
 * and the version label that it fills later. The gear is left out of those parts, so it stays when
 * the panel closes.
 */
namespace Vantorra.Game.UI;

/// <summary>The gear of the home page and the panel that it opens. They lie above the menu bar, so that the panel covers it.</summary>
public static class SettingsLayout
{
    const float ButtonWidth = 680;
    const string CopyText = "Copy player ID";

    public static SceneObject Build()
    {
        var settings = new SettingsManager();
        var dim = Kit.Shape(Palette.Dim).With(new Surround()).Stretched().Out(out Box shade);
        shade.BlocksPointer = true;
        var dialog = Kit.Dialog("Settings", settings.CloseSettings,
            Kit.Picture("ui/logo", 184),
            Kit.Button("Privacy", Palette.Neutral, settings.ShowGDPRPopup, "icons/shield", ButtonWidth),
            CopyButton(settings),
            Kit.Text("", TextSize.Small, Palette.Muted).Out(out settings.versionText)).With(new PopIn());
        settings.settingsObjects = [dim, dialog];

        var gear = Kit.IconButton("Settings", "icons/settings", Palette.Quiet, settings.ToggleSettings, 112);
        return Kit.Group("Settings Menu", gear.At(Anchor.TopRight, -Kit.Margin, -PageChrome.HeaderHeight - 8), dim, dialog)
            .With(settings)
            .Inactive();
    }

    static SceneObject CopyButton(SettingsManager settings)
    {
        // The caption relies on the copy having run first: CopyQuorLoginId writes an empty text
        // when there is no ID, and the handler below tells the two outcomes apart by the
        // clipboard's length.
        var button = Kit.Button(CopyText, Palette.Quiet, settings.CopyQuorLoginId, "icons/link", ButtonWidth).Out(out Label caption);
        button.Require<Button>().Clicked += () =>
        {
            caption.Text = Device.Clipboard.Text.Length > 0 ? "Copied!" : "Offline: no ID";
            GameManager.Instance.ExecuteWithDelay(1.5f, () => caption.Text = CopyText, usesRealTime: true);
        };
        return button;
    }
}

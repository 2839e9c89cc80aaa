/*
 * Builds the name dialog around a new UpdateNamePopupManager, whose input field is set by the out
 * argument before Kit.Popup runs. The button calls SaveAndClose, the same path that submitting the
 * text takes.
 */
namespace Vantorra.Game.Competition;

/// <summary>The dialog in which the player types a name.</summary>
public static class UpdateNameLayout
{
    public static SceneObject Build()
    {
        var popup = new UpdateNamePopupManager();
        return Kit.Popup(
            UIPopup.UpdateNamePopup,
            popup,
            "Your name",
            SkinPortraitLayout.Build(280),
            Kit.Text("What shall the leaderboard call you?", color: Palette.Muted),
            Kit.Field("Name Field", 640, "Type a name", 128, TextSize.Heading).Out(out popup.input),
            Kit.Button("Save", Palette.Confirm, popup.SaveAndClose, "icons/check"));
    }
}

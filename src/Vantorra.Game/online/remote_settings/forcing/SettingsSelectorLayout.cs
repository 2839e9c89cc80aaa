/*
 * Builds the selector's dialog in code and passes each widget the component needs into its field,
 * so that the fields are set before the component is attached to the modal.
 */
namespace Vantorra.Game.Online;

/// <summary>The screen of the <see cref="RemoteSettingsSelector"/>.</summary>
static class SettingsSelectorLayout
{
    const int SortingOrder = 25_000;
    const float Width = 800;

    public static SceneObject Build()
    {
        // Created first, because the buttons take its methods as handlers and Out writes to its
        // fields.
        var selector = new RemoteSettingsSelector();
        // The configuration and group lists start empty; RefreshOptions fills them once the file
        // has been read.
        var dialog = Kit.Dialog(
            "Remote settings",
            selector.Close,
            Kit.Paragraph("", Width, TextSize.Small).Out(out selector._tooltip),
            Kit.Dropdown("Type", Width, ["Baselines", "A/B tests"]).Out(out selector._MainSelectDropdown),
            Kit.Dropdown("Configuration", Width, []).Out(out selector._settingsDropdown),
            Kit.Dropdown("Group", Width, []).Out(out selector._abTestGroups),
            Kit.Row(
                Kit.Button("Stop forcing", Palette.Close, selector.StopForcing, width: 388, height: 120).Out(out selector._stopForcing),
                Kit.Button("Submit", Palette.Confirm, selector.Submit, width: 388, height: 120)),
            Kit.Picture("icons/retry", 72).With(new UIRotatorCustom { rotationSpeed = -360 }).Out(out selector._loader));
        return Kit.Modal("SettingsSelector", SortingOrder, dialog).With(selector);
    }
}

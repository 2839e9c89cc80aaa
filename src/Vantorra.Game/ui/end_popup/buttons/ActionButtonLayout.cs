/*
 * Builds the button with its faces stacked in one frame over the band. All faces and the band
 * start inactive, so nothing shows until ActionButton.InitState picks a state.
 */
namespace Vantorra.Game.UI;

/// <summary>An <see cref="ActionButton"/>. Its band reaches 16 units beyond it all round, and 72 below.</summary>
public static class ActionButtonLayout
{
    const float Rim = 16;
    const float InfoHeight = 72;

    /// <param name="faceName">The object name of the free and the rewarded face.</param>
    public static SceneObject Build(float width = 608, float height = 160, string faceName = "Action")
    {
        // Made before the pieces, because each Out call writes a piece into one of its fields;
        // With attaches it to the frame at the end.
        var button = new ActionButton();
        var info = Kit.Text("", TextSize.Small).Sized(width, InfoHeight).At(Anchor.Bottom, 0, 4).Out(out button._dailyLimitText);
        // Negative insets push the band out past the frame. At the default 608 by 160 it is 608 +
        // 2 * 16 = 640 wide and 160 + 16 + 72 = 248 high, which leaves the bottom strip for the
        // info text.
        var band = Kit.Well(radius: 52).Stretched(-Rim, -Rim, -Rim, -InfoHeight).Holding(info);
        var play = Kit.Button("", Palette.Confirm, width: width, height: height).Named(faceName);
        var locked = Kit.Button("", Palette.Disabled, icon: "icons/lock", width: width, height: height).Named("Locked");
        return Kit.Frame(
            width,
            height,
            band.Inactive().Out(out button._lockedBackground),
            Kit.Title("", TextSize.Heading).Stretched(Rim).Inactive().Out(out button._lockedText),
            play.Inactive().Out(out button._playButton).Out(out button._playButtonText),
            locked.Inactive().Out(out button._lockedButton).Out(out button._lockedButtonText),
            RewardedButton.Build("", width: width, height: height).Named(faceName).Inactive().Out(out button._rewardedButton))
            .Named("ActionButton")
            .With(button);
    }
}

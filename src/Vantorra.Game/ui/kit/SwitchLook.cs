/*
 * Each late frame moves one value towards 0 (off) or 1 (on), and derives both knob place and track
 * colour from it.
 */
namespace Vantorra.Game.UI;

/// <summary>Slides a switch's knob, and colours its track, after its toggle.</summary>
public sealed class SwitchLook : Component
{
    const float SlideSeconds = 0.12f;

    /// <summary>
    /// Null until the first frame after showing, which therefore snaps to the toggle's state
    /// without sliding.
    /// </summary>
    float? position;

    public required RectTransform Knob { get; init; }

    protected override void OnDisabled() => position = null;

    protected override void OnLateFrame()
    {
        var toggle = SceneObject.Require<Toggle>();
        float target = toggle.IsOn ? 1 : 0;
        float on = Maths.MoveTowards(position ?? target, target, Time.UnscaledDeltaTime / SlideSeconds);
        position = on;

        var size = RectTransform.Size;
        // At size 100 by 40, x runs from -30 to 30.
        Knob.AnchoredPosition = new Vector2((on - 0.5f) * (size.X - size.Y), 0);
        SceneObject.Require<Box>().Color = Color.Lerp(Palette.Well, toggle.Interactable ? Palette.Confirm : Palette.Disabled, on);
    }
}

/*
 * Builds the tuning panels and ties their controls to the tester components. Each method creates
 * the tester first, so that the row helpers can write controls into its fields and handlers can be
 * bound to it, and attaches it to the hidden panel last. Grapple and Pachinko use Range rows,
 * whose values the tester reads on closing. Scroller uses Typed rows, which pass each change on at
 * once. The limits given here are those of the sliders alone.
 */
using System.Globalization;

namespace Vantorra.Game.Testers;

/// <summary>The panels that tune the grapple, the pachinko board and the pager.</summary>
public static class TuningScreensLayout
{
    const float ValueWidth = 176;
    /// <summary>
    /// Slider, gap and value together fill ControlWidth: 448 + 16 + 176 = 640. The rows thus take
    /// the same width as a dropdown row.
    /// </summary>
    const float SliderWidth = DebugPanel.ControlWidth - ValueWidth - TesterKit.Gap;

    /// <summary>The cheat that opens this panel pauses the level, so closing it resumes.</summary>
    public static SceneObject Grapple()
    {
        var tester = new GameModeTester();
        // The callback runs after the panel is hidden, and does nothing if the scene has no
        // InGameUIManager.
        return DebugPanel.Build("Grapple tuning", () => Scene.Find<InGameUIManager>()?.UnPause(),
            Range("Speed", 1, 40, out tester.grappleSpeed),
            Range("Start speed", 0, 40, out tester.grappleStartSpeed),
            Range("Easing time", 0.05f, 2, out tester.grappleEasingTimer),
            Range("Auto-release boost", 0, 2, out tester.autoReleaseBoost),
            Range("Release boost", 0, 2, out tester.releaseBoost),
            Range("Forward preference", 0, 1, out tester.forwardTargetPreference),
            Range("Elasticity", 0, 0.2f, out tester.elasticity),
            Range("Horizontal force", 0, 10, out tester.forceHorizontal),
            Range("Snappiness", 0, 1, out tester.snappiness),
            DebugPanel.Action("Reset", tester.ResetDefaultValues)).With(tester);
    }

    public static SceneObject Pachinko()
    {
        var tester = new PachinkoModeTester();
        // The board names come from the enum in the order of its values, because
        // PachinkoModeTester casts the chosen index back to PachinkoLevelType.
        var panel = DebugPanel.Build("Pachinko tuning", null,
            DebugPanel.Choice("Board", Enum.GetNames<PachinkoLevelType>(), out tester.levelDropdown),
            Range("Buckets", 3, 9, out tester.numberOfBuckets),
            Range("Peg distance", 0.7f, 2, out tester.targetDistance),
            Range("Peg randomness", 0, 1, out tester.targetRandomness),
            Range("Bounce", 0, 1, out tester.bounce),
            Range("Gravity multiplier", 0.2f, 3, out tester.gravityMultiplier),
            Range("Camera size", 5, 12, out tester.cameraSize),
            DebugPanel.Switch("Pegs disappear", out tester.disappearing),
            Range("Disappearing time", 0.1f, 5, out tester.disappearingTime),
            DebugPanel.Switch("Always throw a coin", out tester.alwaysCoin),
            DebugPanel.Action("Reset", tester.ResetDefaultValues));
        // Range makes continuous sliders, so whole steps are set here, before the tester is
        // attached and loads its values.
        tester.numberOfBuckets.WholeNumbers = true;
        // With comes last, because the tester's OnEnabled uses all of these controls.
        return panel.With(tester);
    }

    /// <summary>It leaves the upper half of the screen free, so that the pager can be tried at once.</summary>
    public static SceneObject Scroller()
    {
        var tester = new ScrollTesterUI();
        // Each handler name is passed twice to Typed. The parameter types pick the overload:
        // Action<float> takes the one for the slider, Action<string> the one for the text field.
        var panel = DebugPanel.Docked("Scroller tuning",
            Kit.Text("No pager is shown. Open the collection first.", TextSize.Small, ConsoleColors.Warning)
                .Out(out tester.noScrollerNotice),
            Typed(
                "Transition speed",
                1,
                40,
                tester.OnTransitionSpeedUpdate,
                tester.OnTransitionSpeedUpdate,
                out tester.transitionSpeedSlider,
                out tester.transitionSpeedText),
            Typed(
                "Fast swipe threshold",
                0,
                540,
                tester.OnFastWipeThresholdUpdate,
                tester.OnFastWipeThresholdUpdate,
                out tester.fastWipeSlider,
                out tester.fastWipeText),
            Typed(
                "Velocity threshold",
                0,
                6000,
                tester.OnSwipeVelocityThresholdUpdate,
                tester.OnSwipeVelocityThresholdUpdate,
                out tester.swipeVelocitySlider,
                out tester.swipeVelocityText),
            Typed(
                "Delta threshold",
                0,
                50,
                tester.OnSwipeDeltaThresholdUpdate,
                tester.OnSwipeDeltaThresholdUpdate,
                out tester.swipeDeltaSlider,
                out tester.swipeDeltaText),
            DebugPanel.Switch("Use hard swipe", out tester.hardSwipeToggle),
            DebugPanel.Switch("Use fast swipe", out tester.fastSwipeToggle),
            DebugPanel.Switch("Use delta threshold", out tester.swipeDeltaToggle));
        // Switch takes no handler, so the toggles are connected once the panel has been built and
        // the fields are set.
        tester.hardSwipeToggle.Changed += tester.OnUseHardSwipeUpdate;
        tester.fastSwipeToggle.Changed += tester.OnUseFastSwipeUpdate;
        tester.swipeDeltaToggle.Changed += tester.OnUseSwipeDeltaThresholdUpdate;
        return panel.With(tester);
    }

    /// <summary>
    /// A row whose readout follows the slider. The readout says "0" until the first Changed event,
    /// so it depends on that event and not on the tester.
    /// </summary>
    static SceneObject Range(string name, float min, float max, out Slider slider)
    {
        var readout = TesterKit.Text("0").Wide(ValueWidth).Aligned(Anchor.Right).Out(out Label label);
        var row = TesterKit.Line(name, DebugPanel.Slider(name, SliderWidth, min, max, out slider), readout);
        // At most four decimals are shown, without trailing zeros: 1.23456 reads "1.2346" and 2
        // reads "2".
        slider.Changed += value => label.Text = value.ToString("0.####", CultureInfo.InvariantCulture);
        return row;
    }

    /// <summary>
    /// A row in which a value can be dragged or typed. It only forwards input; bringing slider and
    /// field into line is left to the handlers.
    /// </summary>
    static SceneObject Typed(
        string name,
        float min,
        float max,
        Action<float> onSlide,
        Action<string> onType,
        out Slider slider,
        out TextInput input)
    {
        var row = TesterKit.Line(
            name,
            DebugPanel.Slider(name, SliderWidth, min, max, out slider),
            TesterKit.Field($"{name} value", ValueWidth).Out(out input));
        // Dragging gives steps of a tenth, 12.34 becoming 12.3, whereas typed values skip this
        // rounding. It also helps the whole-number settings, whose handlers cut off the fraction:
        // 119.97 becomes 120 first, not 119.
        slider.Changed += value => onSlide(MathF.Round(value, 1));
        // The text is read when editing ends, so a half-typed number is not applied.
        input.EditEnded += onType;
        return row;
    }
}

/*
 * Connects sliders, text fields and toggles to the live settings of a Pager, so that a change
 * takes effect while the panel is open. Text goes through Read, which parses it and calls the
 * numeric overload; slider values go there directly. That overload passes the value through Show,
 * which brings slider and field into line, and stores it in the pager. OnEnabled looks the pager
 * up and loads its settings.
 */
using System.Globalization;

namespace Vantorra.Game.Testers;

/// <summary>Tunes the swiping of the pager that is on the screen when the panel opens. Without one it does nothing.</summary>
public sealed class ScrollTesterUI : Component
{
    public Slider transitionSpeedSlider = null!, fastWipeSlider = null!, swipeVelocitySlider = null!, swipeDeltaSlider = null!;
    public Toggle hardSwipeToggle = null!, fastSwipeToggle = null!, swipeDeltaToggle = null!;
    public TextInput transitionSpeedText = null!, fastWipeText = null!, swipeVelocityText = null!, swipeDeltaText = null!;
    public SceneObject noScrollerNotice = null!;

    /// <summary>
    /// Looked up anew at each opening, and null if there is none.
    /// </summary>
    Pager? scroll;

    public void OnTransitionSpeedUpdate(string text) => Read<float>(text, OnTransitionSpeedUpdate);

    /// <summary>
    /// If scroll is null, the right side of the assignment is not evaluated either, so Show does
    /// not run and the controls stay as they are.
    /// </summary>
    public void OnTransitionSpeedUpdate(float value) => scroll?.TransitionSpeed = Show(value, transitionSpeedSlider, transitionSpeedText);

    public void OnFastWipeThresholdUpdate(string text) => Read<int>(text, OnFastWipeThresholdUpdate);

    /// <summary>
    /// The cast drops the fraction, 120.7 becoming 120, and Show then sets the slider to the whole
    /// number.
    /// </summary>
    public void OnFastWipeThresholdUpdate(float value) => OnFastWipeThresholdUpdate((int)value);

    public void OnFastWipeThresholdUpdate(int value) => scroll?.FastSwipeThreshold = Show(value, fastWipeSlider, fastWipeText);

    public void OnSwipeVelocityThresholdUpdate(string text) => Read<int>(text, OnSwipeVelocityThresholdUpdate);

    public void OnSwipeVelocityThresholdUpdate(float value) => OnSwipeVelocityThresholdUpdate((int)value);

    public void OnSwipeVelocityThresholdUpdate(int value) =>
        scroll?.SwipeVelocityThreshold = Show(value, swipeVelocitySlider, swipeVelocityText);

    public void OnSwipeDeltaThresholdUpdate(string text) => Read<float>(text, OnSwipeDeltaThresholdUpdate);

    public void OnSwipeDeltaThresholdUpdate(float value) => scroll?.SwipeDeltaThreshold = Show(value, swipeDeltaSlider, swipeDeltaText);

    public void OnUseHardSwipeUpdate(bool isOn) => scroll?.UseHardSwipe = isOn;

    public void OnUseFastSwipeUpdate(bool isOn) => scroll?.UseFastSwipe = isOn;

    public void OnUseSwipeDeltaThresholdUpdate(bool isOn) => scroll?.UseSwipeDeltaThreshold = isOn;

    protected override void OnEnabled()
    {
        scroll = Scene.Find<Pager>();
        noScrollerNotice.SetActive(scroll == null);
        if (scroll == null)
            return;

        // Here Show is called only to fill the controls; its result is not needed.
        Show(scroll.TransitionSpeed, transitionSpeedSlider, transitionSpeedText);
        Show(scroll.FastSwipeThreshold, fastWipeSlider, fastWipeText);
        Show(scroll.SwipeVelocityThreshold, swipeVelocitySlider, swipeVelocityText);
        Show(scroll.SwipeDeltaThreshold, swipeDeltaSlider, swipeDeltaText);
        hardSwipeToggle.IsOn = scroll.UseHardSwipe;
        fastSwipeToggle.IsOn = scroll.UseFastSwipe;
        swipeDeltaToggle.IsOn = scroll.UseSwipeDeltaThreshold;
    }

    /// <summary>
    /// Both controls are set without notifying, or the slider's event would lead back here. The
    /// value is returned unchanged, so a typed 60 reaches the pager as 60 even where the slider
    /// ends at 40.
    /// </summary>
    static T Show<T>(T value, Slider slider, TextInput input) where T : INumber<T>
    {
        slider.SetWithoutNotify(float.CreateSaturating(value));
        // The invariant culture writes the decimal point that Read expects.
        input.SetWithoutNotify(value.ToString(null, CultureInfo.InvariantCulture));
        return value;
    }

    void Read<T>(string text, Action<T> apply) where T : struct, INumber<T>
    {
        if (scroll == null)
            return;

        // Float parsing accepts "NaN" and turns "1e99" into infinity, so IsFinite has to reject
        // both. For a whole-number setting "2.5" already fails to parse. Rejected text leaves the
        // pager unchanged.
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value))
            apply(value);
        else
            Log.Warning($"{nameof(ScrollTesterUI)}: \"{text}\" is not a valid number.");
    }
}

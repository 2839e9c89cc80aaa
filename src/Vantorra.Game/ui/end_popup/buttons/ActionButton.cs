/*
 * Shows one face at a time, free, rewarded or locked, or only a band with a text. InitState is the
 * way in: it clears everything, switches on what the state needs and hooks up the action. From
 * then on OnFrame keeps the countdown to the next day current for as long as the band is up
 * without a text of its own. The two share _hasCustomLockedText and shownSeconds, which InitState
 * sets afresh on each call.
 */
namespace Vantorra.Game.UI;

/// <summary>A button with several faces, over a band that can tell of a daily limit.</summary>
public sealed class ActionButton : Component
{
    // Set by the layout.
    public Button _playButton = null!;
    public Label _playButtonText = null!;
    public Button _lockedButton = null!;
    public Label _lockedButtonText = null!;
    public RewardedButton _rewardedButton = null!;
    public SceneObject _lockedBackground = null!;
    public Label _lockedText = null!;
    public Label _dailyLimitText = null!;

    readonly Color _textColorDefault = Palette.Cream;
    readonly Color _textColorFade = Palette.Muted;
    bool _hasCustomLockedText;
    /// <summary>
    /// The whole seconds last written into the countdown; null makes the next frame write it,
    /// whatever the time.
    /// </summary>
    long? shownSeconds;

    public enum ButtonState
    {
        NONE = 0,
        LOCKED_FULL = 1,
        LOCKED_BUTTON = 2,
        AVAILABLE_FREE = 3,
        AVAILABLE_REWARDED = 4,
    }

    ClockManager ClockManager => field ??= Services.Require<ClockManager>();

    /// <summary>Starts from a clean button: nothing of an earlier state, nor its action, is left.</summary>
    public void InitState(ButtonState state, Action? action, ActionButtonData data)
    {
        Clear();
        _hasCustomLockedText = data.hasCustomLockedText;
        switch (state)
        {
            // Without the band this state matches no case, so the whole button stays hidden as
            // Clear left it.
            case ButtonState.LOCKED_FULL when data.useBackground:
                ShowBand(data, _textColorFade);
                _lockedText.SceneObject.SetActive(true);
                // Left blank when there is no custom text; OnFrame fills in the countdown.
                _lockedText.Text = _hasCustomLockedText ? data.customLockedText : "";
                break;
            case ButtonState.LOCKED_BUTTON:
                ShowFace(_lockedButton, _lockedButtonText, data.buttonText, action);
                break;
            case ButtonState.AVAILABLE_FREE:
                ShowFace(_playButton, _playButtonText, data.buttonText, action);
                ShowBand(data, _textColorDefault);
                break;
            case ButtonState.AVAILABLE_REWARDED:
                _rewardedButton.SceneObject.SetActive(true);
                // Wrapped so that a null action makes the tap do nothing here instead of throwing.
                _rewardedButton.SetButton(() => action?.Invoke(), data.buttonText);
                ShowBand(data, _textColorDefault);
                break;
        }

        Layout.Rebuild(RectTransform);
    }

    protected override void OnFrame()
    {
        // The check is on the band and not on the state, so a free or rewarded face with a band
        // also gets its countdown written, into a label that Clear has hidden.
        if (!_lockedBackground.ActiveSelf || _hasCustomLockedText)
            return;

        var left = ClockManager.GetRemainingTimeBeforeNextDay();
        // Compares whole seconds, so the text is built once a second and not on each frame: 3661.9
        // and 3661.2 both give 3661 and write once, 3660.9 gives 3660 and writes again.
        if (shownSeconds == (long)left.TotalSeconds)
            return;
        shownSeconds = (long)left.TotalSeconds;
        _lockedText.Text = "Available in " + TimerManager.GetStringFromTimeSpan(left, TimerManager.TimeFormat.HMS);
    }

    static void ShowFace(Button face, Label label, string text, Action? action)
    {
        face.SceneObject.SetActive(true);
        label.Text = text;
        // Adds to the listeners and does not replace them. It relies on Clear having run first, or
        // a tap would also run the action of an earlier state.
        face.Clicked += action;
    }

    void ShowBand(ActionButtonData data, Color color)
    {
        // The info text is set even when the band is off; it lies on the band and so is hidden
        // with it. LOCKED_BUTTON doesn't call this and never has a band.
        _lockedBackground.SetActive(data.useBackground);
        _dailyLimitText.Text = data.infoText;
        _dailyLimitText.Color = color;
    }

    void Clear()
    {
        foreach (var piece in (Component[])[_playButton, _lockedButton, _rewardedButton, _lockedText])
            piece.SceneObject.SetActive(false);
        _lockedBackground.SetActive(false);
        _playButton.RemoveAllListeners();
        _lockedButton.RemoveAllListeners();
        _rewardedButton.RemoveAllListeners();
        // Forgotten, so that a new countdown is written even within the same second as the last
        // one.
        shownSeconds = null;
    }

    /// <summary>The texts of one state.</summary>
    public sealed record ActionButtonData
    {
        public string buttonText { get; init; } = "";

        /// <summary>Shows the band, with <see cref="infoText"/> on it.</summary>
        public bool useBackground { get; init; }

        /// <summary>Shows <see cref="customLockedText"/> in place of the countdown to the next day.</summary>
        public bool hasCustomLockedText { get; init; }

        public string customLockedText { get; init; } = "";

        public string infoText { get; init; } = "";
    }
}

/*
 * Measures the frame rate over one interval after another and writes it to a label. OnEnabled
 * switches the object off where the editor is not available; otherwise it starts Count, which
 * loops without end and colours each reading with ColorOf.
 */
using System.Collections;
using System.Globalization;

namespace Vantorra.Game.Testers;

/// <summary>Shows the frame rate, in green, yellow or red.</summary>
public sealed class FPSCounter : Component
{
    const int SmoothRate = 50;
    const int PlayableRate = 30;

    static readonly Vector2 BelowNotch = new(0, -120);

    /// <summary>The seconds between two readings.</summary>
    public float _frequency = 0.5f;
    public required Label _text;

    public static Color ColorOf(int fps) => Color.Hex(fps switch
    {
        >= SmoothRate => 0x00FF00,
        >= PlayableRate => 0xFFEB04,
        _ => 0xFF0000,
    });

    protected override void OnEnabled()
    {
        if (!InGameEditor.IsAvailable)
        {
            SceneObject.SetActive(false);
            return;
        }

        if (DeviceNotchChecker.HasNotch())
            RectTransform.AnchoredPosition = BelowNotch;
        StartRoutine(Count());
    }

    IEnumerator Count()
    {
        var interval = Wait.RealSeconds(_frequency);
        while (true)
        {
            var (lastFrameCount, lastTime) = (Time.FrameCount, Time.RealTime);
            yield return interval;

            // Divides by the time that really passed, not by _frequency, since the wait can end
            // later than asked: 33 frames in 0.55 seconds give 60, which is green.
            int fps = (int)Math.Round((Time.FrameCount - lastFrameCount) / (Time.RealTime - lastTime));
            _text.Text = fps.ToString(CultureInfo.InvariantCulture);
            _text.Color = ColorOf(fps);
        }
    }
}

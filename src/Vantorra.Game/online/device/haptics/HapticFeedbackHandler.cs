/*
 * Holds two separate paths. Trigger ignores the kind and only sees to it that the set-up has run,
 * which calls an empty method once per id. TriggerFeedbackGenerator and the AndroidVibrate
 * overloads do reach the device's vibrator, the first by mapping a kind to a pattern or a
 * duration.
 */
namespace Vantorra.Game.Online;

/// <summary>Where the game asks for haptic feedback. This platform has no feedback generators, so a trigger is not felt.</summary>
public static class HapticFeedbackHandler
{
    const int GeneratorCount = 5;
    const long LightMilliseconds = 300;
    const long MediumMilliseconds = 500;
    const long HeavyMilliseconds = 1000;

    /// <summary>
    /// Milliseconds of pause and pulse in turn, pause first: wait 0, pulse 70, pause 50, pulse 70.
    /// </summary>
    static readonly long[] DoublePulse = [0, 70, 50, 70];
    static readonly long[] TriplePulse = [0, 75, 50, 75, 50, 75];
    static readonly AppLocal<bool> feedbackGeneratorsSetUp = new();

    public static bool IsSupportedForPlateform => false;

    public static void Trigger(HapticFeedbackType feedbackHapticType) => Init();

    public static void Init()
    {
        if (feedbackGeneratorsSetUp.Value)
            return;

        for (int id = 0; id < GeneratorCount; id++)
            InstantiateFeedbackGenerator(id);
        // Set last, so that a set-up which throws is tried again on the next call.
        feedbackGeneratorsSetUp.Value = true;
    }

    /// <summary>There is nothing to prepare on this platform.</summary>
    public static void InstantiateFeedbackGenerator(int id)
    {
    }

    /// <summary>
    /// The id is cast straight to a kind: 1 is ImpactLight and vibrates for 300 milliseconds. The
    /// advanced flag changes nothing.
    /// </summary>
    public static void TriggerFeedbackGenerator(int id, bool advanced) => HandleAndroidVibration((HapticFeedbackType)id);

    public static void AndroidVibrate(long[] pattern) => Device.Vibrator.Vibrate(pattern);

    public static void AndroidVibrate(long milliseconds) => Device.Vibrator.Vibrate(milliseconds);

    static void HandleAndroidVibration(HapticFeedbackType kind)
    {
        // None, or a number outside the enum, matches no case and causes no vibration.
        switch (kind)
        {
            case HapticFeedbackType.SelectionChange or HapticFeedbackType.Success:
                AndroidVibrate(DoublePulse);
                break;
            case HapticFeedbackType.ImpactLight:
                AndroidVibrate(LightMilliseconds);
                break;
            case HapticFeedbackType.ImpactMedium:
                AndroidVibrate(MediumMilliseconds);
                break;
            case HapticFeedbackType.ImpactHeavy:
                AndroidVibrate(HeavyMilliseconds);
                break;
            case HapticFeedbackType.Warning or HapticFeedbackType.Failure:
                AndroidVibrate(TriplePulse);
                break;
        }
    }
}

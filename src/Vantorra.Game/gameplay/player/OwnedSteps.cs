namespace Vantorra.Game.Gameplay;

/// <summary>Timed steps that end with the component that started them, so that they never touch a destroyed object.</summary>
public static class OwnedSteps
{
    /// <summary>Counts over real time, starting at once and ending exactly on <paramref name="to"/>.</summary>
    public static Routine CountWhileAlive(
        this Component owner, float from, float to, float seconds, Action<float> step, EasingFunctions easing = EasingFunctions.LINEAR) =>
        owner.StartRoutine(Count(from, to, seconds, step, easing));

    /// <summary>Acts after some game time, and no earlier than the next frame.</summary>
    public static Routine AfterDelay(this Component owner, float seconds, Action action) => owner.StartRoutine(Delayed(seconds, action));

    static IEnumerator Count(float from, float to, float seconds, Action<float> step, EasingFunctions easing)
    {
        double start = Time.RealTime;
        for (float passed = 0; passed < seconds; passed = (float)(Time.RealTime - start))
        {
            step(from + (to - from) * Easings.Interpolate(passed / seconds, easing));
            yield return null;
        }

        step(to);
    }

    static IEnumerator Delayed(float seconds, Action action)
    {
        yield return seconds > 0 ? Wait.Seconds(seconds) : null;
        action();
    }
}

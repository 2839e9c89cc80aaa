namespace Vantorra.Game.Core;

public static partial class Extensions
{
    /// <summary>
    /// Passes an eased value to the action in each frame, starting now and ending on exactly the target. It runs on real time
    /// and cannot be stopped, so an action that touches a scene object has to test that it is still alive.
    /// </summary>
    public static void CountTo(
        float start,
        float target,
        float duration,
        Action<float> stepAction,
        Action? finishAction = null,
        EasingFunctions easing = EasingFunctions.LINEAR) =>
        Animate(duration, easing, eased => stepAction(start + eased * (target - start)), () => stepAction(target), finishAction);

    /// <summary>The values on the way are cut toward zero.</summary>
    public static void CountTo(
        int start,
        int target,
        float duration,
        Action<int> stepAction,
        Action? finishAction = null,
        EasingFunctions easing = EasingFunctions.LINEAR) =>
        Animate(duration, easing, eased => stepAction((int)(start + eased * (target - start))), () => stepAction(target), finishAction);

    public static void MoveTo(
        Vector2 start,
        Vector2 target,
        float duration,
        Action<Vector2> stepAction,
        Action? finishAction = null,
        EasingFunctions easing = EasingFunctions.LINEAR) =>
        CountTo(0f, 1f, duration, eased => stepAction(start + (target - start) * eased), finishAction, easing);

    public static void MoveTo(
        Vector3 start,
        Vector3 target,
        float duration,
        Action<Vector3> stepAction,
        Action? finishAction = null,
        EasingFunctions easing = EasingFunctions.LINEAR) =>
        CountTo(0f, 1f, duration, eased => stepAction(start + (target - start) * eased), finishAction, easing);

    /// <summary>The same count as a routine of its owner: it can be stopped, and ends when the owner is disabled or destroyed.</summary>
    public static Routine CountWhileAlive(
        this Component owner,
        float start,
        float target,
        float duration,
        Action<float> stepAction,
        EasingFunctions easing = EasingFunctions.LINEAR) =>
        owner.StartRoutine(
            EasedSteps(duration, easing, eased => stepAction(start + eased * (target - start)), () => stepAction(target), finish: null));

    static void Animate(float duration, EasingFunctions easing, Action<float> step, Action arrive, Action? finish) =>
        Services.Require<MainThreadExecutor>().StartRoutine(EasedSteps(duration, easing, step, arrive, finish));

    static IEnumerator EasedSteps(float duration, EasingFunctions easing, Action<float> step, Action arrive, Action? finish)
    {
        double began = Time.RealTime;
        for (float elapsed = 0; elapsed < duration; elapsed = (float)(Time.RealTime - began))
        {
            step(Easings.Interpolate(elapsed / duration, easing));
            yield return null;
        }

        arrive();
        finish?.Invoke();
    }
}

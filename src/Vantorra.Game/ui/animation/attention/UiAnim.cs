namespace Vantorra.Game.UI;

/// <summary>The base of the endless motions that draw the eye: a few waves, a pause, and again. They run on game time.</summary>
public abstract class UiAnim : Component
{
    bool _active;
    Routine? routine;

    public bool StartWhenEnabled { get; init; }

    /// <summary>Silenced while the motion runs, since they would move the same object.</summary>
    public Animator[] AnimatorsToDisable { get; init; } = [];

    /// <summary>Seconds before the first cycle.</summary>
    public float DelayStart { get; init; }

    public void SetActiveStatus(bool active)
    {
        _active = active;
        if (!active)
            Stop();
        else if (routine == null && IsActiveAndEnabled)
            routine = StartRoutine(Run());
    }

    protected virtual void Init()
    {
    }

    /// <summary>Puts the object back at rest.</summary>
    protected abstract void Reset();

    protected abstract IEnumerator AnimationRoutine();

    /// <summary>Poses the object for each progress from 0 to 1, rests it, pauses, and starts again.</summary>
    protected IEnumerator Cycles(float seconds, float pauseSeconds, Action<float> pose)
    {
        var pause = Wait.Seconds(pauseSeconds);
        while (true)
        {
            for (float t = 0; t < 1; t += Time.DeltaTime / seconds)
            {
                pose(t);
                yield return null;
            }

            Reset();
            yield return pause;
        }
    }

    /// <summary>Full waves between -1 and 1 that die out towards the end of the cycle.</summary>
    protected static float FadingWaves(float t, int waves) => MathF.Sin(t * MathF.Tau * waves) * Easings.SineEaseOut(1 - t);

    protected override void OnEnabled()
    {
        Init();
        SwitchAnimators(true);
        if (_active || StartWhenEnabled)
            routine = StartRoutine(Run());
    }

    protected override void OnDisabled()
    {
        SwitchAnimators(true);
        Stop();
    }

    IEnumerator Run()
    {
        if (DelayStart > 0)
            yield return Wait.Seconds(DelayStart);
        SwitchAnimators(false);
        yield return AnimationRoutine();
    }

    void Stop()
    {
        if (routine == null)
            return;

        routine.Stop();
        routine = null;
        Reset();
    }

    void SwitchAnimators(bool enabled)
    {
        foreach (var animator in AnimatorsToDisable)
            animator.Enabled = enabled;
    }
}

namespace Vantorra.Game.UI;

/// <summary>Holds an animator still for a while each time it is enabled.</summary>
public sealed class AnimatorDelayer : Component
{
    public Animator? animator;

    /// <summary>In seconds of real time.</summary>
    public float delay = 0.75f;

    /// <summary>Lets the animator run for two frames first, so that it is held in its clip's first pose.</summary>
    public bool skipOneAnimatorFrame = true;

    public void EnableAnimator() => ToggleAnimator(true);

    public void DisableAnimator() => ToggleAnimator(false);

    public void ToggleAnimator(bool enabled) => animator?.Enabled = enabled;

    protected override void OnEnabled()
    {
        if (delay > 0)
            StartRoutine(Hold());
        else
            EnableAnimator();
    }

    IEnumerator Hold()
    {
        if (skipOneAnimatorFrame)
            yield return new WaitForFrames(2);
        DisableAnimator();
        yield return Wait.RealSeconds(delay);
        EnableAnimator();
    }
}

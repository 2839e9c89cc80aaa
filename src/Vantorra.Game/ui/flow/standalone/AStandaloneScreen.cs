using static Vantorra.Game.UI.UIFlowManager;

namespace Vantorra.Game.UI;

/// <summary>What the pages, popups and widgets that stay out of the manager's queues have in common.</summary>
public abstract class AStandaloneScreen : Component
{
    public UIFlowElementShowing showingType;
    public Animator? animator;
    public Canvas? linkedCanvas;

    /// <summary>Hides by deactivating the object, not by disabling the canvas.</summary>
    public bool disableObjectOnClose;

    public virtual void AutoSetup()
    {
        if (showingType == UIFlowElementShowing.Animated)
            animator ??= Get<Animator>();
    }

    /// <summary>Also cancels a hiding that is still due.</summary>
    protected void Show(UIFlowElementShowing showing)
    {
        StopAllRoutines();
        SceneObject.SetActive(true);
        linkedCanvas?.Enabled = true;
        if (showing == UIFlowElementShowing.Animated)
            animator?.SetBool(UIFlowElement.OpenParameter, true);
    }

    protected void Hide()
    {
        if (disableObjectOnClose)
            SceneObject.SetActive(false);
        else
            linkedCanvas?.Enabled = false;
    }

    protected void PlayCloseAnimation() => animator?.SetBool(UIFlowElement.OpenParameter, false);

    /// <summary>Waits for twice the clip's length, so that a late start does not cut it short.</summary>
    protected void AfterCloseAnimation(float clipLength, Action hide) => StartRoutine(After(2 * clipLength, hide));

    protected float? LengthOfClip(string name) =>
        animator?.Controller?.Clips.LastOrDefault(clip => clip.Name.Equals(name, StringComparison.OrdinalIgnoreCase))?.Length;

    static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}

/*
 * Shows and hides one popup at its caller's request, with isOpen and two callbacks to report its
 * state. An animated close plays the animation first and hides afterwards; opening again before
 * that cancels the hiding through the base class's Show.
 */
using static Vantorra.Game.UI.UIFlowManager;

namespace Vantorra.Game.UI;

/// <summary>A popup that is opened and closed directly, outside the manager's queues.</summary>
public sealed class UIFlowPopUp : AStandaloneScreen
{
    public bool canBeMultiple;
    public bool animationOverlap;
    public string closeAnimationName = "Close";
    public float closeAnimationTime = 0.5f;
    public Action? onOpenPopUpEvents;
    public Action? onClosePopUpEvents;
    public bool isOpen;

    public void OpenPopUp() => OpenPopUp(showingType);

    public void OpenPopUp(UIFlowElementShowing showing)
    {
        Show(showing);
        isOpen = true;
        onOpenPopUpEvents?.Invoke();
    }

    public void ClosePopUp() => ClosePopUp(showingType);

    public void ClosePopUp(UIFlowElementShowing showing)
    {
        if (showing == UIFlowElementShowing.Animated)
            CloseAnimated();
        else
            Hide();
        // Cleared before the callback, so listeners already see the popup as closed, even while
        // its animation still plays.
        isOpen = false;
        onClosePopUpEvents?.Invoke();
    }

    public void OpenClosePopUp(bool open)
    {
        if (open)
            OpenPopUp();
        else
            ClosePopUp();
    }

    /// <summary>
    /// Puts the popup in its closed look without raising the close callback or changing isOpen.
    /// Unless showing is Instant, it only plays the animation and schedules no hiding.
    /// </summary>
    public void ResetPopUp()
    {
        if (showingType != UIFlowElementShowing.Instant)
        {
            PlayCloseAnimation();
            return;
        }

        SceneObject.SetActive(false);
        linkedCanvas?.Enabled = false;
    }

    public override void AutoSetup()
    {
        base.AutoSetup();
        // With an animator but no clip of that name, the time becomes 0 and hiding follows without
        // a real wait. Without an animator, the set time stays.
        if (showingType == UIFlowElementShowing.Animated && animator != null)
            closeAnimationTime = LengthOfClip(closeAnimationName) ?? 0;
    }

    void CloseAnimated()
    {
        PlayCloseAnimation();
        // An inactive popup has no visible animation to wait for, so it is hidden directly.
        if (SceneObject.ActiveInHierarchy)
            AfterCloseAnimation(closeAnimationTime, HideWithCanvas);
        else
            HideWithCanvas();
    }

    /// <summary>
    /// Hide switches off either the object or the canvas; here the canvas goes off in both cases.
    /// Show turns both on again.
    /// </summary>
    void HideWithCanvas()
    {
        Hide();
        linkedCanvas?.Enabled = false;
    }
}

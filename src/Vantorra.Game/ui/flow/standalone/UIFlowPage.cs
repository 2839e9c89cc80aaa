/*
 * Shows and hides one page at its caller's request and tells listeners through two callbacks.
 * Opening goes through the base class's Show, which also cancels a hiding still due from an
 * animated close, so a page reopened in mid-animation stays visible.
 */
using static Vantorra.Game.UI.UIFlowManager;

namespace Vantorra.Game.UI;

/// <summary>A page that is opened and closed directly, outside the manager's queues.</summary>
public sealed class UIFlowPage : AStandaloneScreen
{
    public string closeAnimationName = "Close";
    public float closeAnimationTime = 0.5f;
    public Action? onOpenPageEvents;
    public Action? onClosePageEvents;

    public void OpenPage() => OpenPage(showingType);

    public void OpenPage(UIFlowElementShowing showing)
    {
        Show(showing);
        onOpenPageEvents?.Invoke();
    }

    public void ClosePage() => ClosePage(showingType);

    public void ClosePage(UIFlowElementShowing showing)
    {
        if (showing == UIFlowElementShowing.Animated)
        {
            PlayCloseAnimation();
            // With 0.5, Hide runs after 1 second, as the base class doubles the length.
            AfterCloseAnimation(closeAnimationTime, Hide);
        }
        else
        {
            Hide();
        }

        // Raised at once in both cases, so after an animated close the page is still on the screen
        // when listeners run.
        onClosePageEvents?.Invoke();
    }

    /// <summary>
    /// Hides at once, without the animation, whatever showingType says.
    /// </summary>
    public void ClosePageWithoutEvents() => Hide();

    public void OpenClosePage(bool open)
    {
        if (open)
            OpenPage();
        else
            ClosePage();
    }

    public override void AutoSetup()
    {
        base.AutoSetup();
        linkedCanvas ??= Get<Canvas>();
        // If no clip has the name, the time already set is kept.
        if (showingType == UIFlowElementShowing.Animated)
            closeAnimationTime = LengthOfClip(closeAnimationName) ?? closeAnimationTime;
    }
}

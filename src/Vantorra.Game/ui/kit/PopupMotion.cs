namespace Vantorra.Game.UI;

/// <summary>How every popup springs open and shrinks away.</summary>
static class PopupMotion
{
    public const float DialogScale = 0.7f;
    public const float FullScreenScale = 0.9f;

    const float OpenSeconds = 0.3f;
    const float CloseSeconds = 0.18f;

    /// <summary>An animator that follows the element's opening and closing, and reports the ends of its clips to it.</summary>
    public static Animator For(UIFlowElement element, CanvasGroup fade, Transform spring, float closedScale)
    {
        var open = new AnimationClip(APopup.OpenTrigger, OpenSeconds, (_, t) => Pose(t * 2.5f, Ease.OutBack(t)))
        {
            Ended = _ => element.OnPopupOpenAnimationFinished(),
        };
        var close = new AnimationClip(APopup.CloseTrigger, CloseSeconds, (_, t) => Pose(1 - Ease.In(t), 1 - Ease.InBack(t)))
        {
            Ended = _ => element.OnPopupCloseAnimationFinished(),
        };
        var animator = new Animator
        {
            UnscaledTime = true,
            Controller = new AnimatorController().OnTrigger(APopup.OpenTrigger, open).OnTrigger(APopup.CloseTrigger, close),
        };

        element.OnOpenElementEvents += () => animator.SetTrigger(APopup.OpenTrigger);
        if (element.ShowingType == UIFlowManager.UIFlowElementShowing.Animated)
            element.OnCloseElementEvents += () => animator.SetTrigger(APopup.CloseTrigger);
        return animator;

        void Pose(float alpha, float openness)
        {
            fade.Alpha = Maths.Clamp01(alpha);
            spring.LocalScale = new Vector2(float.Lerp(closedScale, 1, openness));
        }
    }
}

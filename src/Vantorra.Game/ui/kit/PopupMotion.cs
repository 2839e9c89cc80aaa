namespace Vantorra.Game.UI;

/// <summary>
/// How every popup springs open and shrinks away. Its ground (the dim or the backdrop) and its body move apart, so that
/// two texts never read through each other: opening, the ground covers what lies behind before the body shows; closing,
/// the ground uncovers what lies behind only as the body's text stops reading. While another popup is due, the ground stays, the close ends as
/// soon as the body has gone, and the next one takes the ground over as it stands, its body there from the first frame:
/// a bare ground is an empty screen. An opaque popup that opens with a new page covers it at once in the same way, so
/// that the page does not flash up before it.
/// </summary>
static class PopupMotion
{
    public const float DialogScale = 0.7f;
    public const float FullScreenScale = 0.9f;

    const float OpenSeconds = 0.3f;
    const float CloseSeconds = 0.18f;

    /// <summary>The share of an opening that the ground takes to cover, and of a closing that the body takes to go.</summary>
    const float GroundShare = 0.4f;
    const float BodyShare = 0.5f;

    /// <summary>
    /// Where, in the last popup's closing, the ground starts to uncover the page and how long it takes: the page comes up
    /// as the body's text stops reading, so that no bare ground shows between them.
    /// </summary>
    const float UncoverFrom = 0.4f;
    const float UncoverShare = 0.4f;

    /// <summary>The frame in which a closing popup left its ground in place for the next one.</summary>
    static readonly AppLocal<int> handedOver = new(() => -1);

    /// <summary>A popup whose body is going: how to end its close now and leave its ground to the next one.</summary>
    static readonly AppLocal<(Action End, bool Opaque)?> holdingGround = new();

    /// <summary>An animator that follows the element's opening and closing, and reports the ends of its clips to it.</summary>
    public static Animator For(
        UIFlowElement element,
        CanvasGroup ground,
        CanvasGroup body,
        Transform spring,
        float closedScale,
        bool opaque)
    {
        bool coveredAlready = false, keepsGround = false, hasClosed = false;
        var open = new AnimationClip(APopup.OpenTrigger, OpenSeconds, (_, t) => Opening(t))
        {
            Ended = _ => element.OnPopupOpenAnimationFinished(),
        };
        var close = new AnimationClip(APopup.CloseTrigger, CloseSeconds, (_, t) => Closing(t)) { Ended = _ => EndClose() };
        var animator = new Animator
        {
            UnscaledTime = true,
            Controller = new AnimatorController().OnTrigger(APopup.OpenTrigger, open).OnTrigger(APopup.CloseTrigger, close),
        };

        element.OnOpenElementEvents += () =>
        {
            // One asked for while another of its kind is still going takes over at once: two bodies never read together.
            if (holdingGround.Value is { } holding && holding.Opaque == opaque)
                holding.End();

            // The popup before this one has just gone, or the page behind has just been put up: what lies behind
            // must not show bare in between, so this one is there at once, a dim over the page or a backdrop.
            coveredAlready = handedOver.Value == Time.FrameCount || (opaque && HasPageJustOpened());
            hasClosed = false;
            animator.SetTrigger(APopup.OpenTrigger);
        };
        if (element.ShowingType == UIFlowManager.UIFlowElementShowing.Animated)
            element.OnCloseElementEvents += () => animator.SetTrigger(APopup.CloseTrigger);
        return animator;

        void Opening(float t)
        {
            ground.Alpha = coveredAlready ? 1 : Maths.Clamp01(t / GroundShare);
            float shown = coveredAlready ? t : Maths.Clamp01((t - GroundShare) / (1 - GroundShare));
            body.Alpha = coveredAlready ? 1 : Maths.Clamp01(shown * 2.5f);
            spring.LocalScale = new Vector2(float.Lerp(closedScale, 1, Ease.OutBack(shown)));
        }

        void Closing(float t)
        {
            if (hasClosed)
                return;

            float gone = Maths.Clamp01(t / BodyShare);
            body.Alpha = 1 - Ease.In(gone);
            spring.LocalScale = new Vector2(float.Lerp(closedScale, 1, 1 - Ease.InBack(gone)));
            keepsGround = UIFlowManager.Instance?.HasPopups == true;
            ground.Alpha = keepsGround ? 1 : 1 - Ease.Out(Maths.Clamp01((t - UncoverFrom) / UncoverShare));
            holdingGround.Value = (TakeOver, opaque);
            if (keepsGround && gone >= 1)
                EndClose();
        }

        void TakeOver()
        {
            keepsGround = true;
            EndClose();
        }

        void EndClose()
        {
            if (hasClosed)
                return;

            hasClosed = true;
            if (holdingGround.Value?.End == (Action)TakeOver)
                holdingGround.Value = null;
            if (keepsGround)
                handedOver.Value = Time.FrameCount;
            element.OnPopupCloseAnimationFinished();
        }
    }

    static bool HasPageJustOpened() =>
        UIFlowManager.Instance?.GetCurrentElement(UIFlowManager.PageLayer)?.MainElement.OpenedFrame == Time.FrameCount;
}

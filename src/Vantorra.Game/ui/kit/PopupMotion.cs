namespace Vantorra.Game.UI;

/// <summary>
/// How every popup springs open and shrinks away. Its ground (the dim or the backdrop) and its body move apart, so that
/// two texts never read through each other: opening, the ground covers what lies behind before the body shows; closing,
/// the body goes before the ground uncovers anything. While another popup is due, the ground stays, and the next one
/// takes it over as it stands.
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

    /// <summary>The frame in which a closing popup left its ground in place, and whether that ground was opaque.</summary>
    static readonly AppLocal<(int Frame, bool Opaque)> handedOver = new(() => (-1, false));

    /// <summary>An animator that follows the element's opening and closing, and reports the ends of its clips to it.</summary>
    public static Animator For(
        UIFlowElement element,
        CanvasGroup ground,
        CanvasGroup body,
        Transform spring,
        float closedScale,
        bool opaque)
    {
        bool coveredAlready = false, keepsGround = false;
        var open = new AnimationClip(APopup.OpenTrigger, OpenSeconds, (_, t) => Opening(t))
        {
            Ended = _ => element.OnPopupOpenAnimationFinished(),
        };
        var close = new AnimationClip(APopup.CloseTrigger, CloseSeconds, (_, t) => Closing(t))
        {
            Ended = _ =>
            {
                if (keepsGround)
                    handedOver.Value = (Time.FrameCount, opaque);
                element.OnPopupCloseAnimationFinished();
            },
        };
        var animator = new Animator
        {
            UnscaledTime = true,
            Controller = new AnimatorController().OnTrigger(APopup.OpenTrigger, open).OnTrigger(APopup.CloseTrigger, close),
        };

        element.OnOpenElementEvents += () =>
        {
            // The popup before this one has just gone, and its ground is what the player sees.
            coveredAlready = handedOver.Value == (Time.FrameCount, opaque);
            animator.SetTrigger(APopup.OpenTrigger);
        };
        if (element.ShowingType == UIFlowManager.UIFlowElementShowing.Animated)
            element.OnCloseElementEvents += () => animator.SetTrigger(APopup.CloseTrigger);
        return animator;

        void Opening(float t)
        {
            ground.Alpha = coveredAlready ? 1 : Maths.Clamp01(t / GroundShare);
            float shown = coveredAlready ? t : Maths.Clamp01((t - GroundShare) / (1 - GroundShare));
            body.Alpha = Maths.Clamp01(shown * 2.5f);
            spring.LocalScale = new Vector2(float.Lerp(closedScale, 1, Ease.OutBack(shown)));
        }

        void Closing(float t)
        {
            float gone = Maths.Clamp01(t / BodyShare);
            body.Alpha = 1 - Ease.In(gone);
            spring.LocalScale = new Vector2(float.Lerp(closedScale, 1, 1 - Ease.InBack(gone)));
            keepsGround = UIFlowManager.Instance?.HasPopups == true;
            ground.Alpha = keepsGround ? 1 : 1 - Ease.In(Maths.Clamp01((t - BodyShare) / (1 - BodyShare)));
        }
    }
}

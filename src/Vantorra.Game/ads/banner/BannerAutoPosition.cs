/*
 * Places its element over the banner's strip by using the banner's share of the safe area's height
 * as vertical anchors. On enabling it picks top or bottom from the ads configuration, and leaves
 * the element alone if there is none.
 */
namespace Vantorra.Game.Ads;

/// <summary>Anchors its element onto the banner's strip. The parent must cover the safe area.</summary>
public sealed class BannerAutoPosition : Component
{
    const float WidthScale = 0.95f;

    /// <summary>
    /// A banner of 150 pixels in a safe area 2000 high gives 0.075, so a top strip spans 0.925 to
    /// 1.
    /// </summary>
    static float StripFraction => BannerSafeAreaContainer.BannerHeight / Screen.SafeArea.Height;

    public void SetBannerPositionToBottom() => Span(0, StripFraction);

    public void SetBannerPositionToTop() => Span(1 - StripFraction, 1);

    protected override void OnEnabled()
    {
        if (Services.Find<AdsManager>()?.AdsConfigProvider is not { } config)
            return;

        if (config.BannerPosition == BannerPosition.TOP)
            SetBannerPositionToTop();
        else
            SetBannerPositionToBottom();
    }

    void Span(float bottom, float top)
    {
        RectTransform.AnchorMin = new Vector2(0, bottom);
        RectTransform.AnchorMax = new Vector2(1, top);
        RectTransform.LocalScale = new Vector2(WidthScale, 1);
    }
}

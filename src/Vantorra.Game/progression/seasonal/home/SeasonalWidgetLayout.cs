/*
 * Builds the home widget with its four looks, and leaves pictures and texts blank for
 * SeasonalEventHomeWidget to fill once it is bound. Tapping the frame is wired in the widget's
 * BindData, while the small info button is wired here to the popup.
 */
namespace Vantorra.Game.Progression;

/// <summary>An event's button for the home page's left column.</summary>
public static class SeasonalWidgetLayout
{
    const float Width = 176;

    /// <summary>The widget starts inactive, so that it is bound before it runs.</summary>
    public static SceneObject Build(SeasonalLook look)
    {
        var widget = new SeasonalEventHomeWidget
        {
            inProgressRefs = Refs(look.ShortTitle, look.Badge),
            rewardWonRefs = Refs("NEXT IN", "seasons/badge-won"),
            completedRefs = Refs(look.ShortTitle, "seasons/badge-completed", "ALL WON"),
            teasingRefs = Refs("SOON", "seasons/badge-teasing"),
        };
        var badge = Kit.Frame(Width, Width,
            Kit.Picture((Sprite?)null, Width).Out(out widget.buttonImg),
            Kit.Picture((Sprite?)null, 136).CenteredAt(Anchor.Center, y: 6).Out(out widget.rewardImage));
        // The badge is 176 high, so a centre 88 from the top edge puts it flush with that edge and
        // leaves 72 of the 248 for title and timer.
        var frame = Kit.Frame(Width, 248,
            badge.CenteredAt(Anchor.Top, y: -Width / 2).With(new IdleMotion { SwayDegrees = 3 }),
            Kit.Title("", TextSize.Smallest).CenteredAt(Anchor.Bottom, y: 68).Out(out widget.titleLabel),
            Kit.Well(radius: Box.Round).Sized(Width, 44).At(Anchor.Bottom).Holding(Kit.Title("", TextSize.Smallest, Palette.Gold)
                .Out(out widget.timerLabel)),
            Kit.Tappable(Kit.Picture("icons/info", 56), OpenPopup)
                .Named("Event Info")
                .CenteredAt(Anchor.TopRight, -16, -16)
                .Out(out widget.popupButton));
        return Kit.Tappable(frame).Named("Seasonal Event").With(widget).Inactive();

        // The toggler is looked up on each tap, as the widget has no parent yet while it is built;
        // without one above it, nothing opens.
        void OpenPopup() => widget.SceneObject.GetInParents<SeasonalEventThemeToggler>()?.TogglePopupFromWidgetClick();
    }

    static SeasonalEventHomeWidget.StateUIRefs Refs(string title, string badge, string timerText = "") =>
        new() { titleText = title, buttonImg = Art.Get(badge), timerText = timerText };
}

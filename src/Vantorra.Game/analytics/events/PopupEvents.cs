/*
 * Sends popup events straight to AnalyticsCenter without keeping state; the rating popup is an
 * ordinary one with the fixed name "rating".
 */
namespace Vantorra.Game.Analytics;

/// <summary>Reports the popups that the player is shown.</summary>
public static class PopupEvents
{
    public const string LOG_EMITTER_ID = "PopupEvents";

    public static void ShowPopup(string name, string? location) =>
        AnalyticsCenter.SendEventInternal("show popup", parameters: new() { ["popup"] = name, ["location"] = location });

    public static void ShowRatingPopUp(string? location) => ShowPopup("rating", location);
}

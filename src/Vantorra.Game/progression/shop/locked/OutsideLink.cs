/*
 * Ties an outside page to the skin its visit unlocks, the popup that offers it and the setting
 * that holds its address.
 */
namespace Vantorra.Game.Progression;

/// <summary>A web page whose visit earns a skin.</summary>
/// <param name="Setting">The deployment setting that holds its address.</param>
public sealed record OutsideLink(string ItemId, UIPopup Popup, string Setting, string Icon)
{
    public static readonly OutsideLink Chat = new("witch", UIPopup.CollectionLockedPopupDiscord, "links.chat", "icons/chat");
    public static readonly OutsideLink SocialPage = new(
        "vellnark",
        UIPopup.CollectionLockedPopupFacebook,
        "links.social",
        "icons/thumbs-up");
    public static readonly OutsideLink Photos = new("matches", UIPopup.CollectionLockedPopupInstagram, "links.photos", "icons/camera");
    public static readonly OutsideLink Brindlefox = new(
        "Brindle",
        UIPopup.CollectionLockedPopupBrindlefox,
        "links.brindlefox",
        "icons/gamepad");

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below the links, or it would
    /// hold nulls.
    /// </summary>
    public static readonly OutsideLink[] All = [Chat, SocialPage, Photos, Brindlefox];

    /// <summary>
    /// Looked up on every read; an empty address means there is no page to open.
    /// </summary>
    public string Address => DeploymentSettings.Current[Setting];
}

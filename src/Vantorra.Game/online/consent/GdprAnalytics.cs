/*
 * Turns the popup's moments into analytics events. Each sender starts from the three parameters of
 * Showing, adds its own and passes them to the hub; without a hub nothing is sent. ClosePopup and
 * ForceQuitGdpr both go through SendClosePopup, the first with reason No and the answers, the
 * second with a given reason and no answers.
 */
namespace Vantorra.Game.Online;

/// <summary>Reports the consent popup. The hub holds these events back until it has started.</summary>
public static class GdprAnalytics
{
    /// <summary>
    /// The member's name is what gets sent, so renaming one changes the reported value.
    /// </summary>
    public enum ForceQuitReason
    {
        No,
        MaxRetry,
        UserButton,
    }

    static AnalyticsCenter? Hub => AnalyticsCenter.Service;

    public static void DisplayPopup(string location, bool firstOpen, bool lat) =>
        Hub?.SendEvent("display gdpr popup", parameters: Showing(location, firstOpen, lat));

    public static void ClosePopup(string location, bool firstOpen, bool lat, string language, IReadOnlyDictionary<string, int> map) =>
        SendClosePopup(location, firstOpen, lat, language, ForceQuitReason.No, map);

    public static void ForceQuitGdpr(string location, bool firstOpen, bool lat, string language, ForceQuitReason reason) =>
        SendClosePopup(location, firstOpen, lat, language, reason, null);

    public static void RetrySendData(string location, bool firstOpen, bool lat, string language, int retryIndex) =>
        SendRetry("retry send data gdpr popup", Showing(location, firstOpen, lat), language, retryIndex);

    public static void NoAcknowledgement(string location, bool firstOpen, bool lat, string language, int retryIndex) =>
        SendRetry("no acknowledge gdpr popup", Showing(location, firstOpen, lat), language, retryIndex);

    public static void SendClosePopup(
        string location,
        bool firstOpen,
        bool lat,
        string language,
        ForceQuitReason reason,
        IReadOnlyDictionary<string, int>? map)
    {
        var parameters = Showing(location, firstOpen, lat);
        parameters["language"] = language;
        parameters["force quit reason"] = reason.ToString();

        // The answers must be stored before this runs, because whether a purpose is granted is
        // asked of the storage and not worked out from the number in the map. Without a storage
        // each one counts as not granted.
        var storage = Services.FindRegistered<ConsentStorage>();
        foreach (var (key, answer) in map ?? new Dictionary<string, int>())
        {
            bool isGranted = storage?.GetConsent(key) == true;
            // A key K gives two parameters, "consent K" with the number and "consent K sent to
            // sdk" with true or false, and the user property gdpr_K.
            parameters[$"consent {key}"] = answer;
            parameters[$"consent {key} sent to sdk"] = isGranted;
            Hub?.SetUserProperty($"gdpr_{key}", isGranted);
        }

        Hub?.SendEvent("close gdpr popup", parameters: parameters);
    }

    static void SendRetry(string name, Dictionary<string, object?> parameters, string language, int retryIndex)
    {
        parameters["language"] = language;
        parameters["retry index"] = retryIndex;
        Hub?.SendEvent(name, parameters: parameters);
    }

    static Dictionary<string, object?> Showing(string location, bool firstOpen, bool lat) => new()
    {
        ["location"] = location,
        ["first open"] = firstOpen,
        ["lat user"] = lat,
    };
}

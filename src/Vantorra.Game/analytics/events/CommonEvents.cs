/*
 * Sends menu open and close events through AnalyticsCenter, with the time spent in the menu. Init
 * supplies the play-time clock, and without it both calls log an error and send nothing. OpenMenu
 * first closes the previous menu, whose name is kept in AnalyticsCenter, then records the new name
 * and opening time for the next close.
 */
namespace Vantorra.Game.Analytics;

/// <summary>Reports which menu the player is in, and for how long.</summary>
public static class CommonEvents
{
    public const string LOG_ID = "CommonEvents";

    const string MenuKey = "custom_menu";

    static readonly AppLocal<SessionUtilities?> session = new();
    static readonly AppLocal<float> openedAt = new();

    /// <summary>
    /// The first session is kept until Reset; later calls change nothing.
    /// </summary>
    public static void Init(SessionUtilities sessionUtilities) => session.Value ??= sessionUtilities;

    public static void Reset() => session.Value = null;

    /// <summary>Also reports the previous menu as closed.</summary>
    public static void OpenMenu(string menu, Dictionary<string, object?>? additionalParams = null)
    {
        if (RequireSession(nameof(OpenMenu), menu) is not { } playTime)
            return;

        // Must come before the name and opening time are replaced. A menu opened at 100 seconds
        // and followed by another at 130 is reported with 30; afterwards it would be 0.
        if (!string.IsNullOrEmpty(AnalyticsCenter.lastOpenedMenuName))
            CloseMenu(AnalyticsCenter.lastOpenedMenuName);
        AnalyticsCenter.lastOpenedMenuName = menu;
        openedAt.Value = playTime.GetTotalPlayTime();

        var parameters = new Dictionary<string, object?> { [MenuKey] = menu };
        // The caller's values win here and can even replace the menu name.
        foreach (var (key, value) in additionalParams ?? [])
            parameters[key] = value;
        AnalyticsCenter.SendEventInternal("open menu", parameters: parameters);
    }

    public static void CloseMenu(string menu)
    {
        if (RequireSession(nameof(CloseMenu), menu) is not { } playTime)
            return;

        float seconds = playTime.GetTotalPlayTime() - openedAt.Value;
        AnalyticsCenter.SendEventInternal("close menu", seconds, new() { ["time"] = seconds, [MenuKey] = menu });
    }

    static SessionUtilities? RequireSession(string caller, string menu)
    {
        if (session.Value == null)
            QuorLog.Error(
                LOG_ID,
                $"[CommonEvents.{caller}] Failed to send {caller} {menu} event, AnalyticsCenter has not been initialized!");
        return session.Value;
    }
}
